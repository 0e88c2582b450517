using Bakery.Engine.Objects;
using Bakery.Game.Data;

namespace Bakery.Game.Hall.EatIn;

/// <summary>The sign over the closed eat-in area; it takes itself down once the area is open.</summary>
public sealed class EatIn_EnterBoard : Component
{
    protected override void Enabled()
    {
        if (DB.Val(DB.D_Level, "eatRank") != 0) Object.SetActive(false);
    }
}
