using Bakery.Engine.Objects;

namespace Bakery.Game.Framework.Helpers;

public static partial class S_Text
{
    /// <summary>The text of the label on the object; an object without one fails.</summary>
    public static void Set(SceneObject target, string text) =>
        Set(target.Get<ILabel>() ?? throw new NullReferenceException($"\"{target.Path}\" has no label."), text);

    public static void Set(ILabel label, string text) => label.Text = text;

    /// <summary>A count with group separators: 1,234,567.</summary>
    public static void Set(ILabel label, int number) => label.Text = CountText(number);
}
