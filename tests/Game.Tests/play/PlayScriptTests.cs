/*
 * Runs play scripts against the whole game without a window and checks both that they pass and
 * that they fail with a useful message. Most tests go through Play, which loads a script, runs it
 * in a temporary save folder and can alter the world by a hook before the frames run. Others
 * record a run and replay it, or start Program.Main to check exit codes and what lands in the data
 * folder. Game state is static, so it has to be read before another run replaces it.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Play;
using Bakery.Engine.Runtime;
using Bakery.Engine.UI;
using Bakery.Game.Play;
using Bakery.Game.Tests.data;

namespace Bakery.Game.Tests.play;

/// <summary>Every script of tests/play runs headless on a fresh save; the road fails as a player would when its buttons can't be touched.</summary>
[Collection(Statics.Collection)]
public sealed class PlayScriptTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "play");

    public static TheoryData<string> Scripts()
    {
        var data = new TheoryData<string>();
        // The file system promises no order, so the names are sorted to list the cases alike on
        // each machine.
        foreach (var file in Directory.GetFiles(Folder, "*.play").Order(StringComparer.Ordinal)) data.Add(Path.GetFileName(file));
        return data;
    }

    private static PlayRunner Play(string script, SaveFolder save, Action<World>? change = null) =>
        HeadlessHost.Play(GamePlay.Load(Path.Combine(Folder, script)), Path.Combine(save.Root, "captures"), change);

    [Theory]
    [MemberData(nameof(Scripts))]
    public void The_script_plays_through(string script)
    {
        using var save = new SaveFolder();
        var runner = Play(script, save);
        Assert.True(runner.Passed, runner.Failure);
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void The_script_fails_at_a_covered_start_button_and_names_the_cover(string script)
    {
        using var save = new SaveFolder();
        // FindIndex gives -1 when no line matches, so adding 1 yields 0 for "absent" and otherwise
        // the one-based line number that the failure message quotes.
        var line = Array.FindIndex(File.ReadAllLines(Path.Combine(Folder, script)), l => l == "tap StartButton") + 1;
        Assert.True(line > 0, "every script starts the game from the title");
        var runner = Play(script, save, world => world.AddHook(FramePhase.SceneChanges, w =>
        {
            // The hook runs again and again, so it leaves when the title's button isn't there or a
            // cover already stands; without the second check it would keep adding Blockers.
            if (w.Find("Canvas/StartButton") is not { } start || start.Parent!.FindChild("Blocker") is not null) return;
            // The cover joins the button's own parent after it and is stretched over that parent,
            // so it lies on top and takes the touch.
            var cover = new SceneObject(start.Parent, "Blocker");
            cover.Add(new UiRect()).Stretch();
            cover.Add(new Image());
        }));
        Assert.False(runner.Passed);
        Assert.True(runner.Failure!.Contains($":{line}: tap StartButton: \"Canvas/StartButton\" is covered by \"Canvas/Blocker\"", StringComparison.Ordinal), runner.Failure);
    }

    [Fact]
    public void The_road_fails_at_a_hidden_field_button()
    {
        using var save = new SaveFolder();
        // Hiding is repeated in the hook, so the button is put off again if the game shows it
        // later.
        var runner = Play("road.play", save, world => world.AddHook(FramePhase.SceneChanges, w =>
            w.Find("Canvas/SafeArea_Com/ui_MainButtons/g_Field")?.SetActive(false)));
        Assert.False(runner.Passed);
        // The 42 is the line of the tap in road.play, so adding or removing lines above it there
        // means changing this number too.
        Assert.Contains(":42: tap g_Field: \"g_Field\" is inactive (", runner.Failure);
        Assert.Contains("Canvas/SafeArea_Com/ui_MainButtons/g_Field", runner.Failure);
    }

    [Fact]
    public void The_road_recorded_replays_to_the_same_bakery()
    {
        // Coins keep coming while customers walk, so the state compared is what the touches made.
        string State()
        {
            Data.SaveStore.Close();
            // Entries are joined in the order the dictionaries yield them, so the comparison
            // covers order as well as values.
            return string.Join(", ", Data.DB.D_Inventory.Concat(Data.DB.D_Level).Select(p => p.Key + "=" + p.Value)) + $"; paid: {Data.DB.D_Coin > 0}";
        }

        string recording;
        string state;
        using (var save = new SaveFolder())
        {
            var recorder = new PlayRecorder();
            var played = HeadlessHost.Play(GamePlay.Load(Path.Combine(Folder, "road.play")), Path.Combine(save.Root, "captures"), recorder: recorder);
            Assert.True(played.Passed, played.Failure);
            recording = recorder.Script();
            // Taken inside the block, before this save is disposed and the second run replaces the
            // static data.
            state = State();
        }
        // These steps have to be in the recording, or the replay would pass without proving that
        // swipes, clock jumps and restarts are captured.
        Assert.Contains("swipe-over Wheat_0 Wheat_1 ", recording);
        Assert.Contains("clock +3600s", recording);
        Assert.Contains("restart", recording);

        using (var save = new SaveFolder())
        {
            var file = Path.Combine(save.Root, "recorded.play");
            // The recording starts where the road did: on a bakery past its first play.
            File.WriteAllText(file, $"prepared-save {PreparedSaves.Played}\n" + recording);
            var replayed = HeadlessHost.Play(GamePlay.Load(file), Path.Combine(save.Root, "captures"));
            Assert.True(replayed.Passed, replayed.Failure + "\n" + recording);
            Assert.Equal(state, State());
        }
    }

    [Fact]
    public void A_bad_script_is_refused_before_any_frame_with_file_line_and_column()
    {
        using var save = new SaveFolder();
        var bad = Path.Combine(save.Root, "bad.play");
        File.WriteAllText(bad, "tap StartButton\nexpect-counter coins > 1\nlanguage fr\n");
        var data = Path.Combine(save.Root, "data");
        var code = Program.Main(["--headless", "--script", bad, "--data", data]);
        Assert.Equal(2, code);
        Assert.False(Directory.Exists(data), "no frame ran, nothing was saved");
        var error = Assert.Throws<PlayScriptException>(() => GamePlay.Load(bad));
        // Each problem starts with file, line and column, and the first three parts keep just
        // those. Column 16 is where "coins" begins after the 15 characters of "expect-counter ",
        // and one exception reports both bad lines.
        Assert.Equal(["bad.play:2:16", "bad.play:3:10"], error.Problems.Select(p => string.Join(':', p.Split(':')[..3])));
    }

    [Fact]
    public void A_prepared_save_is_the_first_step_and_is_written_only_into_an_empty_data_folder()
    {
        using var save = new SaveFolder();
        var late = Path.Combine(save.Root, "late.play");
        File.WriteAllText(late, "wait 1\nprepared-save savings\n");
        var error = Assert.Throws<PlayScriptException>(() => GamePlay.Load(late));
        Assert.Equal("late.play:2:1: prepared-save is the script's first step", Assert.Single(error.Problems));
        var unknown = Path.Combine(save.Root, "unknown.play");
        File.WriteAllText(unknown, "prepared-save riches\n");
        Assert.Contains("unknown.play:1:15: the prepared save is one of played, savings", Assert.Throws<PlayScriptException>(() => GamePlay.Load(unknown)).Message);

        // A folder that holds a save already is refused before the game starts, and its save is left as it was.
        var script = Path.Combine(save.Root, "rich.play");
        File.WriteAllText(script, "prepared-save savings\nwait-until StartButton\n");
        var data = Path.Combine(save.Root, "data");
        // The data folder doesn't exist yet, so this run may write the prepared save and ends with
        // 0.
        Assert.Equal(0, Program.Main(["--headless", "--script", script, "--data", data]));
        Data.SaveStore.Close();
        Assert.Equal((PreparedSaves.SavingsCoins, 1), (Data.DB.D_Coin, Data.DB.Val(Data.DB.D_Event, "Tutorial")));
        // Seven coins mark the save as changed by the test; had the second run written the
        // prepared save again, the count would be back at SavingsCoins.
        Data.DB.D_Coin = 7;
        Data.SaveStore.Close();
        Assert.Equal(2, Program.Main(["--headless", "--script", script, "--data", data]));
        Assert.Equal(7, Data.DB.D_Coin);
    }
}
