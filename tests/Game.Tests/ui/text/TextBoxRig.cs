/*
 * Gives the text box tests a running world with sound and a canvas, and builds the boxes they
 * drive. The constructor prepares the speech clip and canvas, then FlowText or FlowTextAction puts
 * a box with its label, arrow and portraits on that canvas. Run steps the world, after which
 * SpeechPlays, DrawnTexts and Shown report what was heard and seen. The world and its voices
 * belong to the inner AudioRig, which Dispose releases.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Tests.framework.audio;
using Bakery.Game.UI.Text;

namespace Bakery.Game.Tests.ui.text;

/// <summary>
/// The audio rig with a speech clip, a canvas and text boxes on it. Frames are 0.01 s, so the 0.07 s pace
/// of the typing and of the speech sound is seen closely.
/// </summary>
internal sealed class TextBoxRig : IDisposable
{
    public const double Frame = 0.01;
    public const string SpeechPath = "Audio/SE/Speech";

    private readonly AudioRig _audio = new();

    public TextBoxRig()
    {
        // The click sound stands in as the speech clip: the tests count plays by clip name and do
        // not look at the samples. The copy must come before a box asks for the clip.
        File.Copy(Path.Combine(Assets.Root, "Audio/SE/Click.wav"), Path.Combine(Assets.Root, SpeechPath + ".wav"));
        Assets.UseRoot(Assets.Root);
        _audio.World.Screen.Set(188, 344);
        Canvas = new SceneObject(_audio.Scene, "Canvas");
        Canvas.Add<Canvas>();
    }

    public SceneObject Canvas { get; }

    public Engine.Runtime.World World => _audio.World;

    /// <summary>Speech sounds started so far.</summary>
    public int SpeechPlays => _audio.Backend.Voices.Count(v => v.Clip.Name == SpeechPath);

    public FlowText FlowText(bool withArrow = true)
    {
        var box = new SceneObject(Canvas, "FlowText");
        var label = Label(box);
        var arrow = withArrow ? Arrow(box) : null;
        // Label and arrow are set in the initializer, so the component already has them when Add
        // attaches it.
        return box.Add(new FlowText { txtWord = label, gArrow = arrow });
    }

    public FlowTextAction FlowTextAction()
    {
        var box = new SceneObject(Canvas, "FlowTextAction");
        return box.Add(new FlowTextAction
        {
            txtWord = Label(box),
            gArrow = Arrow(box),
            acSE = AudioResources.Effect("Speech"),
            gOwner = Portrait(box, "gOwner"),
            gGrandmother = Portrait(box, "gGrandmother"),
            gTelephone = Portrait(box, "gTelephone"),
        });
    }

    public void Run(double seconds)
    {
        // Rounded because a quotient such as 0.29 / 0.01 can land just under the whole number, and
        // a plain cast would then drop a frame.
        for (var i = 0; i < (int)Math.Round(seconds / Frame); i++) World.Step(Frame);
    }

    /// <summary>The texts drawn this frame.</summary>
    public List<DrawCommand> DrawnTexts() => World.DrawList.Commands.ToArray().Where(c => c.Kind == DrawKind.Text).ToList();

    /// <summary>What a reader sees of the label now: its plain text up to the visible count.</summary>
    public static string Shown(Label label)
    {
        var plain = label.PlainText;
        // A negative count means no limit, so the whole text is visible.
        if (label.VisibleCharacters < 0) return plain;
        var units = 0;
        var seen = 0;
        // VisibleCharacters counts a surrogate pair once, while the string holds two units, so a
        // low surrogate is taken along without raising seen. With a count of 3, "パン🍞です" gives
        // "パン🍞", which is four units.
        while (units < plain.Length && (seen < label.VisibleCharacters || char.IsLowSurrogate(plain[units])))
        {
            if (!char.IsLowSurrogate(plain[units])) seen++;
            units++;
        }
        return plain[..units];
    }

    public void Dispose() => _audio.Dispose();

    private static Label Label(SceneObject box)
    {
        var label = new SceneObject(box, "txtWord").Add(new Label { FontSize = 10 });
        label.Rect.SizeDelta = new Vector2(180, 60);
        return label;
    }

    private static SceneObject Arrow(SceneObject box)
    {
        var arrow = new SceneObject(box, "gArrow");
        arrow.Add<Image>();
        // Starts hidden, so a test that finds the arrow shown knows the box did it, unless the
        // test showed it itself.
        arrow.SetActive(false);
        return arrow;
    }

    private static SceneObject Portrait(SceneObject box, string name)
    {
        var portrait = new SceneObject(box, name);
        portrait.SetActive(false);
        return portrait;
    }
}
