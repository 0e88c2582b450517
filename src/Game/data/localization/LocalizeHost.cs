using Bakery.Engine.Objects;

namespace Bakery.Game.Data.Localization;

/// <summary>
/// The persistent object of the localisation manager: makes the manager when created, with the stored
/// language as the current one and a font per language, and starts its nine sheets before its first
/// frame. A later copy removes its own object.
/// </summary>
public sealed class LocalizeHost : Component
{
    public M_Localize? Manager { get; private set; }

    protected override void Created()
    {
        if (M_Localize.instance is not null)
        {
            Object.Destroy();
            return;
        }
        World.Scenes.KeepAcrossScenes(Object);
        CurrentLanguage.Provider = () => DB.D_Localize;
        Manager = new M_Localize();
        LanguageFont.Install(Manager);
    }

    protected override void FirstFrame()
    {
        if (Manager is null) return;
        Manager.Start();
        // Texts shown before the sheets were read showed nothing.
        ShownTexts.Redraw(World);
    }
}
