using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Screens;

/// <summary>The heads-up display groups of the main screen, which slide off screen and back.</summary>
public sealed class UI_Com : Component, IUiCom
{
    private readonly Dictionary<SceneObject, Tween> _moves = [];

    public SceneObject? ui_StatusBar { get; set; }
    public SceneObject? ui_Camera { get; set; }
    public SceneObject? ui_TodoList { get; set; }
    public SceneObject? ui_SubButtons { get; set; }
    public SceneObject? ui_MainButtons { get; set; }

    public float moveU { get; } = 60f;
    public float moveR { get; } = 50f;
    public float moveD { get; } = -90f;
    public float moveL { get; } = -50f;
    public float fSpeed { get; } = 0.2f;

    /// <summary>True brings every group on screen, false slides them all off.</summary>
    public void DefaultMode(bool b)
    {
        Move(ui_StatusBar, Axis.Y, b ? 0 : moveU);
        Move(ui_Camera, Axis.X, b ? 0 : moveL);
        Move(ui_TodoList, Axis.X, b ? 0 : moveL);
        Move(ui_SubButtons, Axis.X, b ? 0 : moveR);
        Move(ui_MainButtons, Axis.Y, b ? 0 : moveD);
    }

    public void Show(bool b) => DefaultMode(b);

    /// <summary>True leaves only the camera button on screen; false brings the others back.</summary>
    public void CameraOnlyMode(bool b)
    {
        Move(ui_StatusBar, Axis.Y, b ? moveU : 0);
        Move(ui_TodoList, Axis.X, b ? moveL : 0);
        Move(ui_SubButtons, Axis.X, b ? moveR : 0);
        Move(ui_MainButtons, Axis.Y, b ? moveD : 0);
    }

    public void CameraMode(bool b) => CameraOnlyMode(b);

    private void Move(SceneObject? group, Axis axis, float to)
    {
        if (group?.Get<UiRect>() is not { } rect) return;
        if (_moves.TryGetValue(group, out var running)) running.Kill();
        _moves[group] = World.Tweens.ToAxis(this, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, axis, to, fSpeed);
    }
}
