/*
 * Send writes the caller's title and description straight into the two labels, skipping a label
 * that is not set.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.Progression.Manuals;

/// <summary>A tips panel with a title and a text.</summary>
public sealed class PopTips : Component
{
    public Label? txt_Title { get; set; }
    public Label? txt_Description { get; set; }

    public void Send(string _title, string _description)
    {
        if (txt_Title is not null) txt_Title.Text = _title;
        if (txt_Description is not null) txt_Description.Text = _description;
    }
}
