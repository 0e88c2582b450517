using System.Globalization;
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Popup.Stack;

/// <summary>
/// The reward popup: the picture "Sprite" at "Scale", the "Count" line, an optional "Description", and
/// glitter for a "Rank" above 0.
/// </summary>
public sealed class PopupRewardView : Component
{
    public const string SpriteKey = "Sprite";
    public const string ScaleKey = "Scale";
    public const string CountKey = "Count";
    public const string DescriptionKey = "Description";
    public const string RankKey = "Rank";

    public SceneObject? img_Icon { get; set; }
    public SceneObject? txt_Count { get; set; }
    public SceneObject? txt_Description { get; set; }
    public SceneObject? g_Glitter { get; set; }

    protected override void Enabled()
    {
        var values = PopupArgument.Of(this);
        if (img_Icon?.Get<Image>() is { } icon)
        {
            icon.Sprite = PopupArgument.Read<Sprite>(values, SpriteKey, this);
            var scale = PopupArgument.Read<float?>(values, ScaleKey, this) ?? 1f;
            img_Icon.LocalScale = new Vector3(scale, scale, 1f);
        }
        if (txt_Count?.Get<Label>() is { } count) count.Text = PopupArgument.Read<string>(values, CountKey, this) ?? "";
        var description = PopupArgument.Read<string>(values, DescriptionKey, this);
        txt_Description?.SetActive(description is not null);
        if (description is not null && txt_Description?.Get<Label>() is { } label) label.Text = description;
        g_Glitter?.SetActive(PopupArgument.Read<int?>(values, RankKey, this) > 0);
    }

    /// <summary>The count line as the seasonal login event writes it.</summary>
    public static string CountText(int count) => string.Format(CultureInfo.InvariantCulture, "x{0}", count);
}
