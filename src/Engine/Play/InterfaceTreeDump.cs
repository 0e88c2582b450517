using System.Text;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;

namespace Bakery.Engine.Play;

/// <summary>
/// The visible interface as text: every enabled canvas from the bottom layer up, and under it each active
/// object with the text it shows and "[touch]" where it takes the pointer; then the world's tap areas. A headless capture.
/// </summary>
public static class InterfaceTreeDump
{
    public static string Write(World world)
    {
        var canvases = new List<Canvas>();
        world.FindAll(canvases);
        var text = new StringBuilder();
        foreach (var canvas in canvases.Where(c => c.IsActiveAndEnabled).OrderBy(c => c.DrawOrder))
        {
            text.Append("canvas ").Append(canvas.Object.Path).Append(" (order ").Append(canvas.DrawOrder).AppendLine(")");
            Walk(canvas.Object, 1, text);
        }
        var areas = new List<TapArea>();
        world.FindAll(areas);
        if (areas.Count > 0) text.AppendLine("world tap areas");
        foreach (var area in areas.Where(a => a.IsActiveAndEnabled)) text.Append("  ").AppendLine(area.Object.Path);
        return text.ToString();
    }

    private static void Walk(SceneObject node, int depth, StringBuilder text)
    {
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (!child.ActiveInHierarchy || child.Get<Canvas>() is { IsActiveAndEnabled: true }) continue;
            text.Append(' ', depth * 2).Append(child.Name);
            if (child.Get<Label>() is { IsActiveAndEnabled: true } label && label.PlainText.Length > 0)
                text.Append(" \"").Append(label.PlainText.Replace("\n", "\\n")).Append('"');
            if (PointerTarget.Receives(child)) text.Append(" [touch]");
            text.AppendLine();
            Walk(child, depth + 1, text);
        }
    }
}
