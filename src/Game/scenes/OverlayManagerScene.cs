/*
 * Fills the overlay scene with the managers that outlive it: the template-based managers, sound,
 * localisation, the backend and the popup stack. Build only creates objects and hands them their
 * services; the components do the work afterwards. The object that unloads the scene is created
 * last, when the managers already exist.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scenes;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Services.Backend;
using Bakery.Game.Services.Backup;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Startup;

namespace Bakery.Game.Scenes;

/// <summary>
/// "OverlayManager": the persistent layer. Its managers keep themselves across scenes as they are created,
/// then the scene unloads itself.
/// </summary>
internal static class OverlayManagerScene
{
    public static void Build(Scene scene, World world, SceneServices services)
    {
        // The templates are loaded here by name and handed over as references.
        new SceneObject(scene, "Manager").Add(new Manager
        {
            GameManager = world.Templates.Load(ManagerTemplates.GameManager),
            CoverManager = world.Templates.Load(CoverTemplate.Path),
            CloudManager = world.Templates.Load(ManagerTemplates.CloudManager),
        });

        // The three channels are made as children before M_Audio joins their parent; only BGM is
        // told to loop.
        var audio = new SceneObject(scene, "M_Audio");
        new SceneObject(audio, "BGM").Add(new SoundChannel { Loop = true });
        new SceneObject(audio, "SE").Add<SoundChannel>();
        new SceneObject(audio, "Voice").Add<SoundChannel>();
        audio.Add(new M_Audio { Sound = services.Sound });

        new SceneObject(scene, "M_Localize").Add<LocalizeHost>();

        // The backend is obtained for this world and given the shared CloudCover instance.
        var backend = new SceneObject(scene, "PF_Manager");
        backend.Add(new PF_Manager(services.Backend(world), CloudCover.Instance));
        backend.Add<CloudPushMessage>();

        PopupStackContent.Build(scene, world);

        new SceneObject(scene, "ManagerSceneAutoUnload").Add<ManagerSceneAutoUnload>();
    }
}
