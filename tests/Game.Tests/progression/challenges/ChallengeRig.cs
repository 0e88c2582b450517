/*
 * Drives the to-do popup of the main scene for the challenge tests. The constructor starts the
 * production rig, installs a video that waits for the test's answer, and opens the popup on one
 * tab; the helpers then take paths relative to the popup's contents. A tap that needs a video must
 * come before WatchVideo, which confirms the dialog and answers the request.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Services.Ads;
using Bakery.Game.Tests.production;

namespace Bakery.Game.Tests.progression.challenges;

/// <summary>The main scene with the to-do popup open on a tab, and videos answered by the test.</summary>
internal sealed class ChallengeRig : IDisposable
{
    public const string Window = "PopCanvas/PopMain/popTodoList/Contents";

    private readonly services.ads.AdScope _ads = new();

    public ChallengeRig(Action? save = null, string tab = "tab_Easy")
    {
        Rig = new ProductionRig(save);
        Ad_Manager.Video = Video;
        Open(tab);
    }

    public ProductionRig Rig { get; }
    public AnsweringVideo Video { get; } = new();

    public void Open(string tab)
    {
        Rig.Find("Canvas/SafeArea_Com/ui_TodoList/btn_Todo").Get<Button>()!.OnClick.Invoke();
        // The popup gets half a second of frames before a tab inside it is tapped.
        Rig.Run(0.5f);
        Rig.Find(Window + "/scroll_Tabs/Content/" + tab).Get<Button>()!.OnClick.Invoke();
        Rig.Run(0.5f);
    }

    public void Close()
    {
        Rig.Find("PopCanvas/PopMain/popTodoList/CloseButton").Get<Button>()!.OnClick.Invoke();
        Rig.Run(1f);
    }

    public SceneObject Find(string path) => Rig.Find(Window + "/" + path);

    public T View<T>(string path) where T : Component => Find(path).Get<T>()!;

    public string Text(string path) => Find(path).Get<Label>()!.Text;

    public void Tap(string path) => Find(path).Get<Button>()!.OnClick.Invoke();

    /// <summary>Confirms the dialog, answers the video, and closes the stamp card once it offers its close.</summary>
    public void WatchVideo(bool watched)
    {
        Rig.Yes();
        Video.Answer(watched);
        // The stamp card is closed after a watched video; an unwatched one ends here.
        if (!watched) return;
        Rig.Run(1.8f);
        Rig.Find("PopCanvas/PopSub/popAdStamp/CloseButton").Get<Button>()!.OnClick.Invoke();
        Rig.Run(1f);
    }

    public void Dispose()
    {
        // Torn down in reverse: the ad scope is a field initializer and so exists before the rig.
        Rig.Dispose();
        _ads.Dispose();
    }

    public sealed class AnsweringVideo : IRewardedVideo
    {
        private Action<bool>? _pending;

        public void Show(Action<bool> result) => _pending = result;

        public void Answer(bool watched)
        {
            var pending = _pending ?? throw new InvalidOperationException("no video asked for");
            // Cleared before the callback runs, so a request made inside it is kept, and a second
            // answer without a new request throws.
            _pending = null;
            pending(watched);
        }
    }
}
