using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.UI;
using Bakery.Game.Scenes;
using com.vantro.tnaddiction;
using com.vantro.tnaddiction.offline;
using com.vantro.tnaddiction.services;
using com.vantro.tnaddiction.view;

namespace Bakery.Game.Tests.antiaddiction.view;

/// <summary>
/// The kit's canvas in a headless world over an empty scene, on a fresh kit store, with the offline stand-in
/// behind a transport that writes down every request. Frames are 0.05 s of real and game time.
/// </summary>
internal sealed class KitViewRig : IDisposable
{
    public const float Frame = 0.05f;

    public static readonly TimeZoneInfo China = TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), "UTC+8", "UTC+8");

    private readonly IDisposable _current;

    public KitViewRig(KitSettings? settings = null, bool initCore = true)
    {
        Kit = new KitFixture(settings);
        AntiAddictionKit.Forget();
        CountTimeService.LocalZone = China;
        AntiAddictionPlatform.inGameplay = false;
        CommonConfig.getInstance().enablePopupTips = false;
        _current = World.MakeCurrent();
        World.Templates.Register(ZODRoot.ResourcePath, ZODCanvasTemplate.Build);
        World.Scenes.Register("Empty", UiBuild.MainCamera);
        World.Scenes.Load("Empty");
        World.Step(Frame);
        Transport = new RecordingTransport(OfflineKitTransport.ForWorld(World));
        HttpService.transport = Transport;
        if (initCore) AntiAddictionCore.getInstance().init(Quits);
    }

    public KitFixture Kit { get; }
    public World World { get; } = new();
    public RecordingTransport Transport { get; }
    public QuitRecorder Quits { get; } = new();

    public ZODRoot Root => ZODRoot.GetInstance();

    /// <summary>Steps the world; the device clock moves with it.</summary>
    public void Run(float seconds, float frame = Frame)
    {
        var frames = (int)Math.Round(seconds / frame);
        for (var i = 0; i < frames; i++)
        {
            Kit.Now = Kit.Now.AddSeconds(frame);
            World.Step(frame);
        }
    }

    /// <summary>Taps a button of the kit's canvas as its click would; false when it is hidden or not usable now.</summary>
    public bool Tap(Button? button)
    {
        if (button is not { IsInteractable: true } || !button.Object.ActiveInHierarchy) return false;
        button.OnClick.Invoke();
        return true;
    }

    public IReadOnlyList<ToastView> Toasts() =>
        Root.m_LayerToastView!.Children.Where(c => c.IsAlive).Select(c => c.Get<ToastView>()!).ToList();

    public IReadOnlyList<string> ToastTexts() => Toasts().Select(t => t.m_title).ToList();

    public IReadOnlyList<LimitTipDialog> Notices() => Dialogs<LimitTipDialog>();

    public IReadOnlyList<RealNameDialog> Forms() => Dialogs<RealNameDialog>();

    private List<T> Dialogs<T>() where T : class =>
        Root.m_LayerDialogView!.Children.Where(c => c.IsAlive).Select(c => c.Get<T>()).OfType<T>().ToList();

    public AlertDialog? Alert() =>
        Root.m_LayerAlertView!.Children.Where(c => c.IsAlive).Select(c => c.Get<AlertDialog>()).LastOrDefault();

    public void Dispose()
    {
        World.Shutdown();
        _current.Dispose();
        HttpService.UseDefaultTransport();
        AntiAddictionKit.Forget();
        CountTimeService.LocalZone = TimeZoneInfo.Local;
        AntiAddictionPlatform.inGameplay = false;
        CommonConfig.getInstance().enablePopupTips = false;
        Kit.Dispose();
    }

    /// <summary>Passes each request to the stand-in and keeps its unwrapped text.</summary>
    public sealed class RecordingTransport(IKitTransport inner) : IKitTransport
    {
        public List<string> Requests { get; } = [];

        /// <summary>When set, the next answers are this JSON instead of the stand-in's.</summary>
        public string? Answer { get; set; }

        /// <summary>When set, the next answers are this HTTP status with no body.</summary>
        public int? Status { get; set; }

        public void post(string url, string paramsBase64, Action<int, string> done)
        {
            Requests.Add(KitCodec.Decode(paramsBase64) ?? "");
            if (Status is { } status) inner.post(url, KitCodec.Encode(AnswerRequest), (_, _) => done(status, ""));
            else if (Answer is { } json) inner.post(url, KitCodec.Encode(AnswerRequest), (_, _) => done(200, KitCodec.Encode(json)));
            else inner.post(url, paramsBase64, done);
        }

        // Something the stand-in answers at once, so a scripted answer still comes a frame later.
        private const string AnswerRequest = "{\"state\":\"none\"}";
    }

    public sealed class QuitRecorder : AntiAddictionKit.IAntiAddictionCallback
    {
        public int Count { get; private set; }

        public void onQuitGameProcess() => Count++;

        public void onAntiAddictionResult(int code, string msg) { }
    }
}
