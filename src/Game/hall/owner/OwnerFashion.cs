using System.Collections;
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Hall.Till;

namespace Bakery.Game.Hall.Owner;

/// <summary>The owner behind the till: wears the chosen outfits and shows the coins of each sale over the head.</summary>
public sealed class OwnerFashion : Component, ICoinPopup
{
    public const string Idle = "accounting", Cash = "cash";
    public const float CoinRise = 0.5f, BackToIdle = 1f, CoinFrom = 20f, CoinTo = 30f;

    public WorldSprite? sr_Hat { get; set; }
    public WorldSprite? sr_Glass { get; set; }
    public SceneObject? g_Coin { get; set; }
    public Label? txt_Coin { get; set; }

    public Animator? animator { get; private set; }

    protected override void Created() => animator = Object.Get<Animator>();

    protected override void Enabled() => Reload();

    public void Reload()
    {
        animator?.Play(Idle);
        FashionPieces.Show(sr_Hat, sr_Glass);
    }

    public void SendCoin(int coins)
    {
        if (g_Coin is null) return;
        StopRoutines();
        World.Tweens.KillAll(this);
        StartRoutine(CoinShow(coins));
    }

    private IEnumerator CoinShow(int coins)
    {
        var coin = g_Coin!;
        if (txt_Coin is not null) txt_Coin.Text = coins.ToString();
        coin.LocalPosition = coin.LocalPosition with { Y = CoinFrom };
        coin.SetActive(true);
        animator?.Play(Cash);
        World.Tweens.To(this, () => coin.LocalPosition, p => coin.LocalPosition = p, coin.LocalPosition with { Y = CoinTo }, CoinRise)
            .SetEase(Ease.Linear);
        yield return Wait.Seconds(CoinRise);
        coin.LocalPosition = coin.LocalPosition with { Y = CoinFrom };
        coin.SetActive(false);
        yield return Wait.Seconds(BackToIdle);
        animator?.Play(Idle);
    }
}
