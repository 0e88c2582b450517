using System.Collections;
using Bakery.Engine.Scheduling;
using Bakery.Engine.Time;

namespace Bakery.Game.Services.Backup;

/// <summary>
/// The outcome of one backend call that a flow waits for, for a limited game time. An answer after
/// the wait ended is ignored, so a late success cannot change what the player was told.
/// </summary>
internal sealed class CallResult
{
    private bool _closed;

    /// <summary>Null until the answer came (and while none did).</summary>
    public bool? Ok { get; private set; }

    public void Set(bool ok)
    {
        if (!_closed) Ok ??= ok;
    }

    /// <summary>Waits until the answer comes or <paramref name="seconds"/> pass; then no later answer counts.</summary>
    public IEnumerator Within(float seconds, GameClock clock)
    {
        var until = clock.Time + seconds;
        yield return Wait.Until(() => Ok != null || clock.Time >= until);
        _closed = true;
    }
}
