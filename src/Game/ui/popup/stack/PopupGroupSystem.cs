using System.Collections;
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Popup.Stack;

/// <summary>
/// One group of the stack: its dimmer, a popup copy and an optional menu copy above it. Every sequence holds
/// the counted blocker from its first step to its last; a group destroyed midway lets go of what it held.
/// </summary>
public sealed class PopupGroupSystem : Component
{
    public const float ShowDelay = 0.1f;

    private int _held;

    public SceneObject? BackFilter { get; set; }
    public SceneObject? Popup { get; set; }
    public SceneObject? Overlay { get; set; }

    /// <summary>The argument of the popup now shown; the popup finds it on the nearest group above it.</summary>
    public object? PopupValue { get; set; }

    public SceneObject? nowPopup { get; private set; }
    public SceneObject? nowMenu { get; private set; }

    public void Open(object? _data, SceneObject _pop, string _oAni, SceneObject? _menu) =>
        StartRoutine(Opening(_data, _pop, _oAni, _menu));

    public void Close(string _cAni) => StartRoutine(Closing(_cAni));

    public void Trade(object? _data, SceneObject _pop, string _oAni, string _cAni) =>
        StartRoutine(Trading(_data, _pop, _oAni, _cAni));

    /// <summary>An inactive copy of the template under the layer, filling it, named like the template and see-through.</summary>
    public SceneObject ObjectCreate(SceneObject _form, SceneObject _pop)
    {
        // Copied under an inactive holder, so nothing in the copy runs before its argument is set.
        var holder = new SceneObject(Object, "copying");
        holder.SetActive(false);
        var copy = SceneObject.Copy(_pop, holder);
        copy.SetActive(false);
        copy.Name = _pop.Name;
        copy.SetParent(_form, keepWorldPosition: false);
        holder.Destroy();
        copy.LocalPosition = Vector3.Zero;
        copy.LocalScale = Vector3.One;
        copy.Get<UiRect>()?.Stretch();
        copy.GetOrAdd<TransparencyGroup>().Alpha = 0f;
        return copy;
    }

    protected override void Destroyed()
    {
        for (; _held > 0; _held--) M.Blocker?.Touch(false);
    }

    private PopupShowAnimation? Animation => Object.Get<PopupShowAnimation>();

    private PopupFilterSystem? Filter => BackFilter?.Get<PopupFilterSystem>();

    private IEnumerator Opening(object? data, SceneObject pop, string oAni, SceneObject? menu)
    {
        Hold();
        Filter?.Show(true);
        yield return Wait.Seconds(ShowDelay);
        var layer = Popup ?? Object;
        nowPopup = ObjectCreate(layer, pop);
        PopupValue = data;
        nowPopup.SetActive(true);
        PopupSound.Opened();
        var animation = Animation;
        if (menu is not null)
        {
            nowMenu = ObjectCreate(Overlay ?? Object, menu);
            nowMenu.SetActive(true);
            if (animation is not null) animation.StartRoutine(animation.Play(true, nowMenu, oAni));
        }
        if (animation is not null) yield return animation.Play(true, nowPopup, oAni);
        Release();
    }

    private IEnumerator Closing(string cAni)
    {
        Hold();
        PopupSound.Closed();
        var animation = Animation;
        if (animation is not null)
        {
            if (nowMenu is { IsAlive: true }) animation.StartRoutine(animation.Play(false, nowMenu, cAni));
            if (nowPopup is { IsAlive: true }) yield return animation.Play(false, nowPopup, cAni);
        }
        if (Filter is { } filter) yield return filter.BackFilterShow(false);
        Release();
        Object.Destroy();
    }

    private IEnumerator Trading(object? data, SceneObject pop, string oAni, string cAni)
    {
        Hold();
        var animation = Animation;
        var old = nowPopup;
        if (animation is not null && old is { IsAlive: true }) yield return animation.Play(false, old, cAni);
        var copy = ObjectCreate(Popup ?? Object, pop);
        PopupValue = data;
        copy.SetActive(true);
        PopupSound.Opened();
        if (animation is not null) yield return animation.Play(true, copy, oAni);
        old?.Destroy();
        nowPopup = copy;
        Release();
    }

    private void Hold()
    {
        _held++;
        M.Blocker?.Touch(true);
    }

    private void Release()
    {
        if (_held == 0) return;
        _held--;
        M.Blocker?.Touch(false);
    }
}
