using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace com.vantro.tnaddiction.view;

/// <summary>Marks a button's label, so a dialog can relabel the button.</summary>
public sealed class UIMarker : Component
{
    public Label? m_Labeltext;

    public void setText(string t)
    {
        if (m_Labeltext is { IsAlive: true } label) label.Text = t;
    }

    public string getText() => m_Labeltext?.Text ?? "";
}
