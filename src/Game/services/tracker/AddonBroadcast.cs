namespace Bakery.Game.Services;

/// <summary>A tracker that passes every call on to the trackers registered with it, in order.</summary>
public sealed class AddonBroadcast : TandrelsTrackerTemplate
{
    private readonly List<TandrelsTrackerTemplate> addons = [];

    public IReadOnlyList<TandrelsTrackerTemplate> Addons => addons;

    /// <summary>Adds a new <typeparamref name="T"/> at the end unless one of exactly that type is there.</summary>
    public void RegisterAddon<T>() where T : TandrelsTrackerTemplate, new()
    {
        foreach (var addon in addons)
        {
            if (addon.GetType() == typeof(T)) return;
        }
        addons.Add(new T());
    }

    public override void Init()
    {
        foreach (var addon in addons) addon.Init();
    }

    public override void SetChargeRecordEnabled(bool value)
    {
        foreach (var addon in addons) addon.SetChargeRecordEnabled(value);
    }
}
