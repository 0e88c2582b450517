/*
 * Builds one playable device for the backup tests and gives them the handles to drive it. The
 * constructor chooses the save folder, creates the client on the device's own frame loop, then
 * builds the manager and both popups on an object that outlives scene changes. After that, a test
 * calls Started to run the first login, Type to fill in an id, and Use whenever another device has
 * been active in between.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Storage;
using Bakery.Engine.UI;
using Bakery.Engine.Web;
using Bakery.Game.Data;
using Bakery.Game.Services.Backend;
using Bakery.Game.Services.Backup;

namespace Bakery.Game.Tests.services.backup;

/// <summary>
/// One device: its own save folder, world and backend client, with the backend facade on a kept
/// object and the two backup popups under it. Saves are process-wide, so a test works on one
/// device at a time and <see cref="Use"/> switches.
/// </summary>
internal sealed class CloudDevice
{
    public CloudDevice(string root, Func<FrameLoop, IBackendClient> client)
    {
        Root = root;
        Directory.CreateDirectory(root);
        // Must come before the manager is built, or this device would read and write the save of
        // the one used before.
        Use();
        Backend = client(Loop);
        // The manager is remembered process-wide, so the one of an earlier device has to be
        // dropped before this device makes its own.
        PF_Manager.Forget();
        var world = Loop.World;
        // Loading Splash here does no more than count, which lets a test see that the game went
        // back to its start.
        world.Scenes.Register("Splash", _ => SplashLoads++);
        var scene = world.Scenes.Create("Title");
        var holder = new SceneObject(scene, "CloudManager");
        world.Scenes.KeepAcrossScenes(holder);
        Manager = holder.Add(new PF_Manager(Backend, Cover));
        var main = new SceneObject(holder, "popCloudMain");
        Main = main.Add(new popCloudMain
        {
            Manager = Manager,
            IDText = Part<Label>(main, "IDText"),
            UploadTimeText = Part<Label>(main, "UploadTimeText"),
            LimitTimeText = Part<Label>(main, "LimitTimeText"),
            NextTimeText = Part<Label>(main, "NextTimeText"),
        });
        var import = new SceneObject(holder, "popCloudImport");
        Import = import.Add(new popCloudImport { Manager = Manager });
        Fields = [Part<InputField>(import, "inputField_A"), Part<InputField>(import, "inputField_B"),
            Part<InputField>(import, "inputField_C"), Part<InputField>(import, "inputField_D")];
        (Import.inputField_A, Import.inputField_B, Import.inputField_C, Import.inputField_D) = (Fields[0], Fields[1], Fields[2], Fields[3]);
    }

    public string Root { get; }
    public FrameLoop Loop { get; } = new();
    public IBackendClient Backend { get; }
    public RecordingCover Cover { get; } = new();
    public PF_Manager Manager { get; }
    public popCloudMain Main { get; }
    public popCloudImport Import { get; }
    public InputField[] Fields { get; }
    public int SplashLoads { get; private set; }

    private static T Part<T>(SceneObject popup, string name) where T : Component, new() => new SceneObject(popup, name).Add<T>();

    public static IBackendClient Http(FrameLoop loop, string address)
    {
        var web = new WebRequests();
        // Answers arrive through the frames of this loop, so a request makes no progress unless
        // the device's loop is stepped.
        loop.Attach(web);
        return new HttpBackend(address, web);
    }

    public void Use()
    {
        // The open store belongs to the previous folder and must be closed before the folder
        // changes.
        SaveStore.Close();
        DataFolder.Override(Root);
    }

    /// <summary>Runs frames until the device's first login has come back.</summary>
    public CloudDevice Started()
    {
        Loop.Until(() => Manager.IsLogin);
        return this;
    }

    public void Type(string id)
    {
        var groups = id.Split('-');
        // Missing groups empty their field, so nothing is left from an earlier id, and groups past
        // the fourth are ignored.
        for (var i = 0; i < 4; i++) Fields[i].Text = i < groups.Length ? groups[i] : "";
        Import.InputFieldChanged();
    }
}
