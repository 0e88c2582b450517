using System.Collections;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;

namespace Bakery.Game.Progression.Challenges;

/// <summary>
/// The reward popups of the challenges ("popTodoEasyResult", "popTodoDailyResult"): each showing clears them,
/// and 0.5 s later the smoke, the sound, the shine and the picture come with the description and the count.
/// They show only: the claim that opens them has paid.
/// </summary>
public sealed class TodoResultView : Component
{
    public const float RevealDelay = 0.5f;

    public string DescriptionKey { get; set; } = "";
    public string CountText { get; set; } = "";
    public Label? txtDescription { get; set; }
    public Label? txtCount { get; set; }
    public SoundClip? acGet { get; set; }

    /// <summary>The picture and the effects, shown together after the wait.</summary>
    public SceneObject[] Shown { get; set; } = [];

    protected override void Enabled()
    {
        if (txtDescription is not null) txtDescription.Text = "";
        if (txtCount is not null) txtCount.Text = "";
        foreach (var part in Shown) part.SetActive(false);
        StartRoutine(Reveal());
    }

    private IEnumerator Reveal()
    {
        yield return Wait.Seconds(RevealDelay);
        SE.Play(acGet);
        foreach (var part in Shown) part.SetActive(true);
        if (txtDescription is not null) LocalizeFormat.Show(txtDescription, () => L10N.Key(DescriptionKey));
        if (txtCount is not null) txtCount.Text = CountText;
    }
}
