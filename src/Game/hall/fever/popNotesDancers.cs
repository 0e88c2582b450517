using System.Globalization;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Hall.Fever;

/// <summary>
/// The notes-dancers popup: one fever note starts the fever show; the video placement starts it without one.
/// The popup closes as the show begins, so it does not cover the stage.
/// </summary>
public sealed class popNotesDancers : Component
{
    public const string PanelName = "popNotesDancers", Notes = "m_notes";

    public SceneObject? gUIManager { get; set; }
    public SceneObject? gFever { get; set; }
    public SoundClip? acNotes { get; set; }

    /// <summary>The notes held, shown when the popup opens.</summary>
    public Label? txtCount { get; set; }

    protected override void Enabled()
    {
        if (txtCount is not null) txtCount.Text = "×" + DB.Val(DB.D_Inventory, Notes).ToString(CultureInfo.InvariantCulture);
    }

    public void ClickNotes() => SwitchModeFever();

    public void SwitchModeFever()
    {
        var notes = DB.Val(DB.D_Inventory, Notes);
        if (notes <= 0)
        {
            PopClass.PopCheck(L10N.Key("NotBall"), L10N.Key("Close"));
            return;
        }
        // The notes button stays tappable through the show: a second show would not start, so the note is kept.
        if (gFever is { ActiveSelf: true }) return;
        SE.Play(acNotes);
        DB.D_Inventory = DB.Val(DB.D_Inventory, Notes, notes - 1);
        StartFever();
    }

    /// <summary>Fever mode and the show; a show already running is left alone.</summary>
    public void StartFever()
    {
        if (gFever is null || gFever.ActiveSelf) return;
        if (Object.ActiveSelf) PopSub.Close(PanelName);
        gUIManager?.Get<UI_Manager>()?.Fever(true);
        gFever.SetActive(true);
    }
}
