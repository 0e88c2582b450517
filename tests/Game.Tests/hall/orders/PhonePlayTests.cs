using Bakery.Game.Data;
using Bakery.Game.Play;
using Bakery.Game.Tests.data;

namespace Bakery.Game.Tests.hall.orders;

/// <summary>
/// The telephone script on the save it needs: the road's bakery, which has baked toast once and stocks
/// toasts and mini breads in storage.
/// </summary>
[Collection(Statics.Collection)]
public sealed class PhonePlayTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "play");

    private static Engine.Play.PlayRunner Play(string script, SaveFolder save) =>
        HeadlessHost.Play(GamePlay.Load(Path.Combine(Folder, script)), Path.Combine(save.Root, "captures"));

    /// <summary>The road played on the folder, then the toast entries written into its save.</summary>
    private static void Prepare(SaveFolder save)
    {
        var road = Play("road.play", save);
        Assert.True(road.Passed, road.Failure);
        DB.D_Bread = DB.Val(DB.D_Bread, "Toast", 3);
        DB.D_StorageBreadCount = new Dictionary<string, int> { ["Toast"] = 30, ["Mini"] = 30 };
        save.Restart();
    }

    [Fact]
    public void The_telephone_script_plays_through_on_a_bakery_that_has_baked_toast()
    {
        using var save = new SaveFolder();
        Prepare(save);
        var runner = Play(Path.Combine("saved", "phone.play"), save);
        Assert.True(runner.Passed, runner.Failure);
    }
}
