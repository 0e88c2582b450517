/*
 * Builds the world side of the dough game: a hidden root, a scaled close-up node, and under it the
 * baker and the table with its dough. `Graph` makes the looping squash states for both animators,
 * and `Result` makes the finished doughs, which start hidden. `Build` returns the two components
 * that the cook screen is given to drive.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.World2D;
using Bakery.Game.Production.Dough;

namespace Bakery.Game.Scenes;

/// <summary>"World_Cook": the dough on the table and the baker, each with its animator states.</summary>
internal static class CookWorld
{
    public const string Name = "World_Cook";
    private const float CloseUpScale = 3f;

    public static (Wd_TableDough Dough, Character_Cooking Baker) Build(Scene scene)
    {
        var root = WorldBuild.Root(scene, Name);
        // Switched off before anything is added, so the close-up stays hidden until other code
        // shows it.
        root.SetActive(false);
        // The dough game is a close-up of the kitchen's table; the animators squash their figures, not this.
        var closeUp = new SceneObject(root, "CloseUp") { LocalScale = new Vector3(CloseUpScale, CloseUpScale, 1f) };
        // Positions under the close-up are multiplied by its scale: 45 here is 135 in the root's
        // units, and the table's 10 is 30.
        var baker = new SceneObject(closeUp, "Character_Cooking") { LocalPosition = new Vector3(0, 45f, 0) };
        baker.Add(new WorldSprite { Sprite = WorldBuild.Kitchen("baker") });
        baker.Add(new Animator { Graph = Graph("Cooking_", ["0", "1", "2", "3", "Miss", "Good", "Perfect"]) });

        var table = new SceneObject(closeUp, "Wd_TableDough") { LocalPosition = new Vector3(0, 10f, 0) };
        // The animator sits on this child rather than on the table, so the squash leaves the
        // result doughs, its siblings, unscaled.
        var dough = new SceneObject(table, "gDough");
        dough.Add(new WorldSprite { Sprite = WorldBuild.Kitchen("dough") });
        dough.Add(new Animator { Graph = Graph("dough_", ["0", "1", "2", "3"]) });
        var tableDough = table.Add(new Wd_TableDough
        {
            gDough = dough,
            gDoughPerfect = Result(table, "gDoughPerfect", "dough_perfect"),
            gDoughGood = Result(table, "gDoughGood", "dough_good"),
            gDoughMiss = Result(table, "gDoughMiss", "dough_miss"),
        });
        return (tableDough, baker.Add(new Character_Cooking()));
    }

    /// <summary>Each state squashes its figure a little, so the kneading shows without drawn frames.</summary>
    private static AnimatorGraph Graph(string prefix, string[] names)
    {
        var graph = new AnimatorGraph();
        foreach (var name in names)
        {
            // State "0" keeps its height at 1 throughout, so the figure rests. Any other, such as
            // "dough_2", goes from 1 to 0.9 at 0.25 and back to 1 at 0.5, so the loop joins
            // without a jump.
            var squash = name == "0" ? 1f : 0.9f;
            graph.Add(new AnimationState(prefix + name, loop: true)
                .Key(AnimatedProperty.ScaleY, new AnimationKey(0f, 1f), new AnimationKey(0.25f, squash), new AnimationKey(0.5f, 1f)));
        }
        return graph;
    }

    private static SceneObject Result(SceneObject table, string name, string picture)
    {
        var dough = new SceneObject(table, name);
        dough.Add(new WorldSprite { Sprite = WorldBuild.Kitchen(picture) });
        dough.SetActive(false);
        return dough;
    }
}
