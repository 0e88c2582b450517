using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.Progression.Todo;

/// <summary>
/// The badge on the to-do button: lit when a mission level can be claimed. It looks before its first frame,
/// then 3 s later and every 5 s after, only while it is out.
/// </summary>
public sealed class Todo_Batch : Component
{
    public const float FirstCheck = 3f, CheckSeconds = 5f;

    public SceneObject? gImgBatch { get; set; }

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Reload);

    protected override void FirstFrame()
    {
        Reload();
        World.Delays.Every(this, Reload, FirstCheck, CheckSeconds);
    }

    public void Reload()
    {
        if (gImgBatch is null || gImgBatch.ActiveSelf) return;
        if (MissionBadgeScan.WatchList()) gImgBatch.SetActive(true);
    }

    /// <summary>Out, then lit again at once while a level is still claimable.</summary>
    public void Click()
    {
        gImgBatch?.SetActive(false);
        Reload();
    }
}
