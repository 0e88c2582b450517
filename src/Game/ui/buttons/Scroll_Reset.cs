using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Buttons;

/// <summary>A scroll list that opens at its top every time it is shown.</summary>
public sealed class Scroll_Reset : Component
{
    protected override void Enabled()
    {
        if (Object.Get<ScrollView>() is { } scroll) scroll.VerticalNormalizedPosition = 1f;
    }
}
