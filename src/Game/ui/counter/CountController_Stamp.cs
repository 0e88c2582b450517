using Bakery.Game.Data;

namespace Bakery.Game.UI.Counter;

/// <summary>
/// The stamp counter of the purchase result. The store holds three units per stamp shown; the
/// number counts longer for bigger changes and keeps where its count ends.
/// </summary>
public sealed class CountController_Stamp : CounterDisplay
{
    public const int UnitsPerStamp = 3;

    public override int iDataCount
    {
        get => DB.D_Stamp;
        set => DB.D_Stamp = value;
    }

    protected override bool EndsOnStored => false;

    protected override float SmokeHold => 1f;

    protected override float CountSeconds(long change) => change switch
    {
        >= -19 and <= 19 => 0.2f,
        < -59 or > 59 => 0.8f,
        _ => 0.5f,
    };

    protected override string Shown(long stored) => (stored / UnitsPerStamp).ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override int Format(long stored, Span<char> into) =>
        (stored / UnitsPerStamp).TryFormat(into, out var length, default, System.Globalization.CultureInfo.InvariantCulture) ? length : -1;

    protected override void Disabled()
    {
        base.Disabled();
        Object.SetActive(false);
    }
}
