using System.Collections;
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Framework.Helpers;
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

    private CoinShow? _coinShow;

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
        _coinShow ??= new CoinShow(this);
        RunRoutine(_coinShow.For(coins));
    }

    /// <summary>The coins rise over the head, then the owner goes back to the till; kept and played again for every sale.</summary>
    private sealed class CoinShow(OwnerFashion owner) : IEnumerator
    {
        private readonly WaitSeconds _wait = Wait.Seconds(0f);
        private FloatTween? _rise;
        private int _coins, _step;

        public object? Current => _wait;

        public CoinShow For(int coins)
        {
            _coins = coins;
            _step = 0;
            return this;
        }

        public bool MoveNext()
        {
            var coin = owner.g_Coin!;
            switch (_step++)
            {
                case 0:
                    if (owner.txt_Coin is not null) owner.txt_Coin.Text = NumberText.Of(_coins);
                    coin.SetActive(true);
                    // Straight over the head, once shown: a fitted world canvas puts itself at the world's origin when first shown.
                    coin.LocalPosition = coin.LocalPosition with { X = 0f, Y = CoinFrom };
                    owner.animator?.Play(Cash);
                    if (_rise is null) _rise = Rise(coin);
                    else owner.World.Tweens.Replay<FloatTween, float>(_rise, CoinTo, CoinRise);
                    _wait.For(CoinRise);
                    return true;
                case 1:
                    coin.LocalPosition = coin.LocalPosition with { Y = CoinFrom };
                    coin.SetActive(false);
                    _wait.For(BackToIdle);
                    return true;
                default:
                    owner.animator?.Play(Idle);
                    return false;
            }
        }

        // Apart, so that only the first show makes the closure over the coin.
        private FloatTween Rise(SceneObject coin) =>
            owner.World.Tweens.ToAxis(owner, () => coin.LocalPosition, p => coin.LocalPosition = p, Axis.Y, CoinTo, CoinRise).SetEase(Ease.Linear);

        public void Reset() => throw new NotSupportedException("A coin show starts by For.");
    }
}
