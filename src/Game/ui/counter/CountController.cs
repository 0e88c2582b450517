/*
 * Binds the shared counter to the one balance that type selects; counting, drops and sounds run in
 * the base class.
 */
namespace Bakery.Game.UI.Counter;

/// <summary>The coin, heart or ticket counter of the status bar, found by its tag.</summary>
public sealed class CountController : CounterDisplay
{
    public enum Type
    {
        Coin = 0,
        Heart = 1,
        Ticket = 2,
    }

    /// <summary>
    /// Set it before the counter is enabled: enabling copies the balance into iNow, and changing
    /// type later does not refresh the number.
    /// </summary>
    public Type type { get; set; }

    public override int iDataCount
    {
        get => CurrencyStore.Get(type);
        set => CurrencyStore.Set(type, value);
    }

    protected override bool EndsOnStored => true;

    protected override float SmokeHold => 1.5f;

    protected override float CountSeconds(long change) => 0.1f;

    protected override string Shown(long stored) => CountFormat.Grouped(stored);

    protected override int Format(long stored, Span<char> into) => CountFormat.TryGrouped(stored, into, out var length) ? length : -1;
}
