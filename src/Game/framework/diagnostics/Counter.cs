using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.Framework.Diagnostics;

/// <summary>
/// Developer probe of a counting label: counts from <see cref="NowCoin"/> to 100 over 100 s on its label.
/// <see cref="Num"/> only writes the label, so <see cref="NowCoin"/> stays where it was and every frame says so.
/// </summary>
public sealed class Counter : Component
{
    public Label? txt_Timer;

    public int NowCoin;

    public int Num
    {
        get => NowCoin;
        set
        {
            if (txt_Timer is not null) txt_Timer.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void CountAnimation(int target, float seconds) => World.Tweens.To(this, () => Num, value => Num = value, target, seconds);

    protected override void FirstFrame() => CountAnimation(100, 100);

    protected override void Frame() => EngineLog.Info("NowCoin:" + NowCoin + " / Num:" + NowCoin);
}
