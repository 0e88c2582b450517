using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Data;

namespace Bakery.Game.Progression.Login;

/// <summary>One day cell of the login bonus: the atlas sprite named by the cycle's reward for its day.</summary>
public sealed class LoginBonus_RewardIcon : Component
{
    public string DayName { get; set; } = "";
    public Image? RewordImage { get; set; }
    public SpriteSheet? IconAtlas { get; set; }

    public void Show()
    {
        if (RewordImage is null) return;
        var name = DB.D_LoginBonusName.TryGetValue(DayName, out var reward) ? reward : "";
        RewordImage.Sprite = IconAtlas?.Find(name);
    }
}
