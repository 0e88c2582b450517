/*
 * Checks List_Generate, which fills its object with one copy of a template per name. Generate
 * builds the first row at once and the others over later frames, so the tests step the world
 * before reading the finished list. The template stays hidden as the first child throughout, and
 * several tests interrupt a build to show that no rows of the old one turn up later.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Game.UI.List;

namespace Bakery.Game.Tests.ui.list;

public sealed class List_GenerateTests
{
    private readonly UiWorld _ui = new();

    /// <summary>A row template that counts how often its rows were created, as list rows read their key then.</summary>
    private sealed class Row : Component
    {
        /// <summary>
        /// Static, because the list creates the rows itself and a test can't hand them a place to
        /// report to. It has to be cleared before use.
        /// </summary>
        public static readonly List<string> CreatedNames = [];

        protected override void Created() => CreatedNames.Add(Object.Name);
    }

    private (List_Generate List, SceneObject Template) List()
    {
        var content = _ui.Root("Content");
        var template = new SceneObject(content, "Item");
        // The template has an odd pose so that a row at zero and scale one proves the reset.
        template.LocalPosition = new Vector3(10, 20, 0);
        template.LocalScale = new Vector3(2, 2, 1);
        return (content.Add(new List_Generate { gObjectSource = template }), template);
    }

    private static string[] Names(SceneObject content) => content.Children.Select(c => c.Name).ToArray();

    [Fact]
    public void Three_names_then_one_leave_the_hidden_template_and_one_row_per_name_in_order()
    {
        var (list, template) = List();
        // Adding the list was enough to hide its template.
        Assert.False(template.ActiveSelf);

        list.Generate(["bread_01", "bread_02", "bread_03"]);
        Assert.Equal(["Item", "bread_01"], Names(list.Object));
        _ui.Step(5);

        Assert.Equal(["Item", "bread_01", "bread_02", "bread_03"], Names(list.Object));
        Assert.False(template.ActiveSelf);
        var row = list.Object.GetChild(1);
        Assert.True(row.ActiveSelf);
        Assert.Equal(Vector3.Zero, row.LocalPosition);
        Assert.Equal(Vector3.One, row.LocalScale);

        list.Generate(["bread_09"]);
        _ui.Step(3);
        Assert.Equal(["Item", "bread_09"], Names(list.Object));
    }

    [Fact]
    public void The_rows_come_a_hundredth_of_a_second_apart()
    {
        var (list, _) = List();
        list.Generate(["a", "b", "c"]);

        Assert.Equal(2, list.Object.ChildCount);
        // 0.005 s is short of the hundredth; with the next 0.006 s it comes to 0.011 s, and the
        // second row appears.
        _ui.World.Step(0.005);
        Assert.Equal(2, list.Object.ChildCount);
        _ui.World.Step(0.006);
        Assert.Equal(3, list.Object.ChildCount);
    }

    [Fact]
    public void A_row_named_like_the_template_is_rebuilt_not_piled_up()
    {
        var (list, template) = List();

        // The first row bears the template's name, so clearing the list by name would either spare
        // that row or remove the template.
        list.Generate(["Item", "x"]);
        _ui.Step(3);
        list.Reload();
        _ui.Step(3);

        Assert.Equal(["Item", "Item", "x"], Names(list.Object));
        Assert.Same(template, list.Object.GetChild(0));
        list.Destroy();
        Assert.Equal(["Item"], Names(list.Object));
    }

    [Fact]
    public void Destroy_during_a_build_removes_the_rows_and_stops_the_build()
    {
        var (list, template) = List();
        list.Generate(["a", "b", "c", "d"]);
        _ui.Step();

        list.Destroy();
        // These frames would let the remaining rows appear if the build were still running.
        _ui.Step(5);

        Assert.Equal(["Item"], Names(list.Object));
        Assert.True(template.IsAlive);
    }

    [Fact]
    public void A_second_build_under_way_replaces_the_first()
    {
        var (list, _) = List();
        list.Generate(["a", "b", "c", "d"]);
        _ui.Step();

        list.Generate(["x", "y"]);
        _ui.Step(6);

        Assert.Equal(["Item", "x", "y"], Names(list.Object));
    }

    [Fact]
    public void A_row_is_named_before_its_components_are_created()
    {
        Row.CreatedNames.Clear();
        var (list, template) = List();
        // The list has already hidden the template, and Created does not run for it: only the
        // copy's name is recorded, never "Item".
        template.Add<Row>();

        list.Generate(["bread_07"]);

        Assert.Equal(["bread_07"], Row.CreatedNames);
    }

    [Fact]
    public void A_caller_may_fill_the_names_and_run_the_building_routine_itself()
    {
        var (list, _) = List();
        list.xList.AddRange(["p", "q"]);

        // Build runs the routine that ItemListCreate returns, and the names come from xList,
        // filled beforehand.
        list.Build(list.ItemListCreate());
        _ui.Step(3);

        Assert.Equal(["Item", "p", "q"], Names(list.Object));
    }
}
