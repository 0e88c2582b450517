namespace Bakery.Game.Services;

/// <summary>The base of every analytics tracker: each operation does nothing unless a tracker overrides it.</summary>
public abstract class TandrelsTrackerTemplate
{
    public virtual void Init() { }

    /// <summary>Whether purchases are recorded.</summary>
    public virtual void SetChargeRecordEnabled(bool value) { }
}
