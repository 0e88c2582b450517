/*
 * Builds the flour field as a tree of scene objects, once per call, and keeps no state of its own.
 * Fill makes the flour machine and two hidden templates first, because every plot is handed
 * references to them, then lays a bed and a group of plots for each field. The three groups go to
 * one World_Field_Event on the world object, added after its fields are set. Positions are in
 * field units, and the scale on the root object converts them all at once.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Game.UI.Fit;
using Bakery.Engine.World2D;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Production.Field;
using Bakery.Game.Production.Flour;

namespace Bakery.Game.Scenes;

/// <summary>
/// The content of "World_Field": the flour machine at the top, in the middle of the display's top row, and three fields of ten plots below it, field 0
/// nearest. Beds of fields not owned show a board for sale. It is laid out on a camera 10 units high and
/// scaled up to the scene's design-pixel camera.
/// </summary>
internal static class FieldWorld
{
    public const string ContentName = "Field";
    public const string HarvestClip = "Harvest";
    public const float Scale = CameraAspectComponents2.DesignPixelOrthographicSize / WorldCamera.DefaultOrthographicSize;
    public const int PlotsPerField = 10, Columns = 5;
    public const float Spacing = 1.05f, PlotSize = 0.9f;
    public const float PlotScale = 0.25f, MachineScale = 0.04f;
    /// <summary>
    /// Height of each field's upper row; the lower row is one Spacing below. Neighbouring tops are
    /// 2.15 apart, which is two rows of 1.05 and a gap of 0.05, so a change to Spacing needs these
    /// changed too.
    /// </summary>
    public static readonly float[] FieldTops = [-1.55f, 0.6f, 2.75f];
    public static readonly Vector3 MachineAt = new(0f, 3.75f, 0);

    /// <summary>
    /// Root is the world object passed to Fill, not the scaled "Field" child made under it.
    /// </summary>
    public sealed record Parts(SceneObject Root, FlourMachine Machine);

    public static Parts Fill(SceneObject world)
    {
        var root = new SceneObject(world, ContentName) { LocalScale = new Vector3(Scale, Scale, 1) };
        var machine = Machine(root);
        var sheaf = Template(root, "cWheatSheaf", FieldArt.Sheaf());
        sheaf.Add<Wheat_Sheaf>();
        var speed = Template(root, "cSpeedIcon", FieldArt.SpeedIcon());
        speed.Add<Wheat_SpeedUp_FX>();

        var atlas = FieldArt.Wheat();
        var harvest = AudioResources.Effect(HarvestClip);
        var events = new World_Field_Event();
        var groups = new SceneObject[FieldTops.Length];
        for (var field = 0; field < FieldTops.Length; field++)
        {
            Bed(root, field);
            var group = groups[field] = new SceneObject(root, "Ground" + field);
            for (var i = 0; i < PlotsPerField; i++)
            {
                // Columns are centred on x = 0, and i / Columns is an integer division that gives
                // the row. Plot 7 of field 0 is column 2, row 1, so it stands at x = 0, y = -1.55
                // - 1.05 = -2.6.
                var at = new Vector3((i % Columns - (Columns - 1) / 2f) * Spacing, FieldTops[field] - i / Columns * Spacing, 0);
                var plot = new SceneObject(group, "Wheat_" + i)
                {
                    Tag = Wheat.TagName, LocalPosition = at, LocalScale = new Vector3(PlotScale, PlotScale, 1),
                };
                plot.Add(new WorldSprite { Sprite = atlas.Find(WheatStage.Picture(1, 0)), Order = 3 });
                // The division cancels the plot's own scale: 0.9 / 0.25 = 3.6 local units, which
                // is 0.9 across in the field. That is less than Spacing, so neighbouring tap areas
                // do not overlap.
                plot.Add(new BoxTapArea { Size = new Vector2(PlotSize / PlotScale) });
                plot.Add(new Wheat
                {
                    GroundNumber = field, at_Wheat = atlas, Wheat_Sheaf_Directory = machine.Object, acSE = harvest,
                    cSpeedIcon = speed, cWheatSheaf = sheaf,
                });
            }
        }
        // The groups are named one by one, so FieldTops must keep at least three entries, and a
        // fourth field would not reach the event component.
        events.Ground0 = groups[0];
        events.Ground1 = groups[1];
        events.Ground2 = groups[2];
        world.Add(events);
        return new Parts(world, machine);
    }

    private static FlourMachine Machine(SceneObject root)
    {
        var host = new SceneObject(root, "FlourMachine")
        {
            LocalPosition = MachineAt, LocalScale = new Vector3(MachineScale, MachineScale, 1),
        };
        var picture = new SceneObject(host, "g_machine");
        picture.Add(new WorldSprite { Sprite = FieldArt.Machine(), Order = 4 });
        var bag = Template(host, "g_Flour", FieldArt.Bag(), order: 5);
        bag.Add<CreationFlour>();
        // As a child of the inactive bag, the rising text shows only while the bag is active. Its
        // offset is in machine units: 6 * 0.04 = 0.24 field units.
        var rising = new SceneObject(bag, "FlourAddText") { LocalPosition = new Vector3(0, 6, 0) };
        rising.Add(new WorldSprite { Sprite = FieldArt.Plus(), Order = 6 });
        rising.Add<FlourAddText>();
        return host.Add(new FlourMachine
        {
            g_machine = picture, g_Flour = bag,
            acIn = AudioResources.Effect("Count"), acOut = AudioResources.Effect("Switch"),
        });
    }

    /// <summary>A bed for each field; its board shows while the field is for sale.</summary>
    private static void Bed(SceneObject root, int field)
    {
        // Half a Spacing below the top row is midway between the two rows, so field 0's bed is
        // centred at y = -1.55 - 0.525 = -2.075.
        var centre = new Vector3(0, FieldTops[field] - Spacing / 2, 0.5f);
        var bed = new SceneObject(root, "Bed@" + field) { LocalPosition = centre };
        var ground = new SceneObject(bed, "g_Ground");
        ground.Add(new WorldSprite { Sprite = FieldArt.Bed(), Order = 2 });
        var board = new SceneObject(bed, "g_board");
        board.Add(new WorldSprite { Sprite = FieldArt.SaleBoard(), Order = 3 });
        bed.Add(new Ground { g_Ground = ground, g_board = board });
    }

    /// <summary>
    /// Makes a sprite object that starts inactive, so it stays out of sight until other code
    /// activates it or a copy of it.
    /// </summary>
    private static SceneObject Template(SceneObject parent, string name, Engine.Resources.Sprite sprite, int order = 6)
    {
        var template = new SceneObject(parent, name);
        template.Add(new WorldSprite { Sprite = sprite, Order = order });
        template.SetActive(false);
        return template;
    }
}
