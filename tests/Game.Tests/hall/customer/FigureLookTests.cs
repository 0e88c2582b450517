using Bakery.Engine.Objects;
using Bakery.Engine.World2D;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.framework.helpers;

namespace Bakery.Game.Tests.hall.customer;

/// <summary>Figures are drawn as one of the people sets of the figure sheet, picked anew each time a figure starts.</summary>
[Collection(Statics.Collection)]
public sealed class FigureLookTests
{
    private static readonly string[] Sets = ["", "woman-medium-light_", "man-dark_", "woman-medium-dark_", "man-light_"];

    private static SceneObject Character(SceneObject figure) => figure.FindChild("Character")!;

    private static string Shown(SceneObject figure) => Character(figure).Get<WorldSprite>()!.Sprite!.Name;

    [Fact]
    public void The_sheet_gives_five_sets_the_default_first_each_with_frames_of_its_own_for_every_state()
    {
        using var rig = new StreetRig();
        var graphs = CustomerArt.FigureGraphs();

        Assert.Equal(Sets.Length, graphs.Length);
        for (var i = 0; i < Sets.Length; i++)
        {
            foreach (var state in CustomerMotions.States)
            {
                var frames = graphs[i].Find(state)!.SpriteTracks.SelectMany(t => t.Frames).Select(f => f.Name).ToList();
                Assert.NotEmpty(frames);
                Assert.All(frames, name => Assert.Equal(Sets[i] + state, name[..name.LastIndexOf('_')]));
            }
        }
    }

    [Fact]
    public void A_figure_takes_the_drawn_set_as_it_starts_keeps_its_pose_and_draws_again_when_it_comes_back()
    {
        using var rig = new StreetRig();
        using var random = new ScriptedRandom().Below(2, 4);
        var figure = rig.Figure();

        var character = Character(figure);
        Assert.Equal(2, character.Get<FigureLook>()!.Look);
        character.Get<Animator>()!.Play("Side_Walk");
        Assert.StartsWith("man-dark_Side_Walk_", Shown(figure));

        figure.SetActive(false);
        figure.SetActive(true);
        Assert.Equal(4, character.Get<FigureLook>()!.Look);
        Assert.Equal("Side_Walk", character.Get<Animator>()!.StateName);
        Assert.StartsWith("man-light_Side_Walk_", Shown(figure));
        Assert.Equal([5, 5], random.AskedBelow);
    }

    [Fact]
    public void Walkers_of_the_street_come_in_more_than_one_set()
    {
        using var rig = new StreetRig(seed: 11);
        var looks = new HashSet<int>();
        for (var i = 0; i < 20; i++)
        {
            var walker = rig.Spawner!.Create()!;
            looks.Add(Character(walker).Get<FigureLook>()!.Look);
        }
        Assert.True(looks.Count >= 3, string.Join(",", looks));
    }
}
