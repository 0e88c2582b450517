/*
 * Follows a customer's look from the graphs built out of the figure sheet to the sprite on show.
 * Sprite names start with the prefix of their set, which is how a picture is traced back to the
 * set drawn. Two tests script the random source, so the set is known and the recorded requests
 * tell how often one was drawn; the street test uses a seed instead.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.World2D;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Hall.EatIn;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.framework.helpers;

namespace Bakery.Game.Tests.hall.customer;

/// <summary>Customers are drawn as one of the people sets of the figure sheet, picked anew each time a customer starts.</summary>
[Collection(Statics.Collection)]
public sealed class FigureLookTests
{
    /// <summary>
    /// The place in this list is the look number, so look 2 shows sprites starting with man-dark_.
    /// The default set has no prefix, and the order must match that of the graphs.
    /// </summary>
    private static readonly string[] Sets = ["", "woman-medium-light_", "man-dark_", "woman-medium-dark_", "man-light_"];

    private static SceneObject Character(SceneObject figure) => figure.FindChild("Character")!;

    private static string Shown(SceneObject figure) => Character(figure).Get<WorldSprite>()!.Sprite!.Name;

    /// <summary>
    /// The seated person is an object of its own beside Character, with its own animator and
    /// sprite.
    /// </summary>
    private static SceneObject Seated(SceneObject figure) => figure.FindChild(CustomerSeat.Name + "/" + CustomerSeat.Figure)!;

    [Fact]
    public void The_sheet_gives_five_sets_the_default_first_each_with_frames_of_its_own_for_every_state()
    {
        using var rig = new StreetRig();
        var graphs = CustomerArt.FigureGraphs();

        var seated = CustomerArt.SeatedGraphs();

        Assert.Equal(Sets.Length, graphs.Length);
        Assert.Equal(Sets.Length, seated.Length);
        for (var i = 0; i < Sets.Length; i++)
        {
            foreach (var (graph, states) in new[] { (graphs[i], CustomerMotions.States.ToArray()), (seated[i], SitPoses.States.Values.ToArray()) })
            {
                foreach (var state in states)
                {
                    var frames = graph.Find(state)!.SpriteTracks.SelectMany(t => t.Frames).Select(f => f.Name).ToList();
                    Assert.NotEmpty(frames);
                    // Cutting a frame name at its last underscore leaves set and state, such as
                    // man-dark_Side_Walk. The exact comparison also keeps Side_Walk apart from
                    // Side_Walk_Have.
                    Assert.All(frames, name => Assert.Equal(Sets[i] + state, name[..name.LastIndexOf('_')]));
                }
            }
        }
    }

    [Fact]
    public void A_figure_takes_the_drawn_set_as_it_starts_keeps_its_pose_and_draws_again_when_it_comes_back()
    {
        using var rig = new StreetRig();
        // The first draw answers 2 and the second 4.
        using var random = new ScriptedRandom().Below(2, 4);
        var figure = rig.Figure();

        var character = Character(figure);
        Assert.Equal(2, figure.Get<FigureLook>()!.Look);
        character.Get<Animator>()!.Play("Side_Walk");
        Assert.StartsWith("man-dark_Side_Walk_", Shown(figure));

        // Switching the figure off and on starts it again, which uses up the second draw while the
        // animator stays in its state.
        figure.SetActive(false);
        figure.SetActive(true);
        Assert.Equal(4, figure.Get<FigureLook>()!.Look);
        Assert.Equal("Side_Walk", character.Get<Animator>()!.StateName);
        Assert.StartsWith("man-light_Side_Walk_", Shown(figure));
        // Two starts made two draws, each among the five sets.
        Assert.Equal([5, 5], random.AskedBelow);
    }

    [Fact]
    public void A_customer_who_sits_down_is_the_same_person_seated_and_when_it_stands_up_again()
    {
        using var rig = new StreetRig();
        using var random = new ScriptedRandom().Below(3);
        var figure = rig.Figure();
        var character = Character(figure);
        character.Get<Animator>()!.Play("Front_Stop");

        // Only the parts below the figure are switched, as when a customer sits down. The figure
        // itself stays active, so no new set is drawn and the seated graph must follow the look
        // already chosen.
        character.SetActive(false);
        var seated = Seated(figure);
        seated.Parent!.SetActive(true);
        seated.Get<Animator>()!.Play("Sit_Book_Play");
        Assert.StartsWith("woman-medium-dark_Sit_Book_Play_", seated.Get<WorldSprite>()!.Sprite!.Name);

        seated.Parent.SetActive(false);
        character.SetActive(true);
        Assert.Equal(3, figure.Get<FigureLook>()!.Look);
        Assert.StartsWith("woman-medium-dark_Front_Stop_", Shown(figure));
        // One draw covers walking, sitting and standing up again.
        Assert.Equal([5], random.AskedBelow);
    }

    [Fact]
    public void Walkers_of_the_street_come_in_more_than_one_set()
    {
        using var rig = new StreetRig(seed: 11);
        var looks = new HashSet<int>();
        for (var i = 0; i < 20; i++)
        {
            var walker = rig.Spawner!.Create()!;
            looks.Add(walker.Get<FigureLook>()!.Look);
        }
        // The seed fixes the twenty draws; asking for three sets rules out walkers stuck on one or
        // two.
        Assert.True(looks.Count >= 3, string.Join(",", looks));
    }
}
