/*
 * Turns taps on the view buttons into map moves, after UI_Hall and UI_Manager have changed the
 * screen to suit. The outside and eat-in taps are toggles that read flags in CD, which UI_Hall's
 * mode methods write. The outside trip jumps the map after a delay, while the eat-in trip slides
 * it.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Hall.Views;

/// <summary>The view buttons' camera moves between the shop floor (the map at 0, 0), the street and the eat-in area.</summary>
public sealed class TapGroundMove : Component
{
    public GroundMoveSystem? gGround { get; set; }
    public UI_Hall? ui_Hall { get; set; }
    public UI_Manager? ui_Manager { get; set; }
    public Vector2 v2_Out { get; set; }
    public Vector2 v2_Eat { get; set; }

    protected override void FirstFrame() => Tap_HallMove();

    public void Tap_HallMove()
    {
        if (CD.C_ScreenName == ScreenModes.Hall) gGround?.Move(0f, 0f);
    }

    public void Tap_OutMove()
    {
        // OutSideMode writes this flag, so the next tap takes the other branch; with ui_Hall unset
        // the tap leaves it unchanged.
        if (CD.C_CallMode)
        {
            ui_Hall?.OutSideMode(false);
            ui_Manager?.SwitchModeHall(ScreenModes.Hall);
            gGround?.MoveNonAnimation(0f, 0f);
        }
        else
        {
            ui_Hall?.OutSideMode(true);
            ui_Manager?.SwitchModeHall(ScreenModes.OutSide);
            gGround?.MoveNonAnimation(v2_Out.X, v2_Out.Y);
        }
    }

    public void Tap_EatMove()
    {
        if (CD.C_EatMode)
        {
            ui_Hall?.EatInMode(false);
            gGround?.Move(0f, 0f);
        }
        else
        {
            ui_Hall?.EatInMode(true);
            gGround?.Move(v2_Eat.X, v2_Eat.Y);
        }
    }
}
