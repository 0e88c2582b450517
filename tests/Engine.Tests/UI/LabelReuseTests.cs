/*
 * Checks that a label keeps nothing of its old text when its object is reset from a template. A
 * copy is given its own text, drawn, switched off and refilled with CopyInto, then drawn again.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.UI;

namespace Bakery.Engine.Tests.UI;

public class LabelReuseTests
{
    [Fact]
    public void A_label_of_a_copy_taken_back_draws_the_templates_text_then_its_own_again()
    {
        var f = new UiFixture();
        var holder = f.ScreenCanvas().Object;
        f.World.Templates.Register("Sign", root =>
        {
            root.Add(new UiRect()).SizeDelta = new Vector2(120, 60);
            root.Add(new Label { Text = "<b>Open</b> daily", FontSize = 10 });
        });
        var template = f.World.Templates.Load("Sign")!;
        var sign = SceneObject.Copy(template, holder);
        var label = sign.Get<Label>()!;
        label.Text = "Closed for the holidays until the second week of the new year";
        f.Step();
        // Makes sure the old text really took several lines, so that leftovers of its layout would
        // show later.
        Assert.True(label.LineCount > 1);
        sign.SetActive(false);

        // Refills the same object, which also makes it active again: the next frame draws it, and
        // the label reference taken earlier stays valid.
        Assert.True(SceneObject.CopyInto(template, sign));
        f.Step();
        Assert.Equal(["Open", "Open", " daily"], f.Commands(DrawKind.Text).Select(c => c.Text));

        label.Text = "Back soon";
        f.Step();
        Assert.Equal(["Back soon"], f.Commands(DrawKind.Text).Select(c => c.Text));
    }
}
