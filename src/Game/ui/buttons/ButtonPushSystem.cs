using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.UI.Buttons;

/// <summary>
/// Sinks every direct child by <see cref="Diff"/> while the button is held; a selected tab stays sunk.
/// </summary>
public sealed class ButtonPushSystem : Component
{
    private readonly List<SceneObject> _transformList = [];
    private readonly List<Vector3> _posList = [];
    private UiButton? _button;

    public float Diff { get; set; }

    public int childListCount => _transformList.Count;

    /// <summary>Puts every recorded child <see cref="Diff"/> lower than recorded.</summary>
    public void DownAction()
    {
        for (var i = 0; i < _transformList.Count; i++)
            _transformList[i].LocalPosition = _posList[i] - new Vector3(0, Diff, 0);
    }

    public void UpAction()
    {
        for (var i = 0; i < _transformList.Count; i++) _transformList[i].LocalPosition = _posList[i];
    }

    protected override void Created()
    {
        _button = Object.Get<UiButton>();
        foreach (var child in Object.Children)
        {
            _transformList.Add(child);
            _posList.Add(child.LocalPosition);
        }
        var relay = Object.GetOrAdd<PointerEvents>();
        relay.Pressed.AddListener(_ => DownAction());
        relay.Released.AddListener(_ =>
        {
            // A plain button comes back up; a tab that is now the selected one stays down.
            if (Object.Get<TabButtonSystem>() is not null && _button is { Interactable: false }) return;
            UpAction();
        });
    }

    protected override void FirstFrame()
    {
        if (_button is { Interactable: false }) DownAction();
    }
}
