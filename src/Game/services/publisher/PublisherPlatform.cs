namespace Bakery.Game.Services.Publisher;

/// <summary>
/// Which branches of the publisher's code run. <see cref="Device"/> takes the phone's branches against the
/// registered stand-ins, so the plug-in protocols really run; <see cref="Development"/> takes the editor's
/// (instant grants, no trackers, no ads).
/// </summary>
public enum PublisherPlatform
{
    Device,
    Development,
}
