using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace com.vantro.tnaddiction.view;

/// <summary>Makes a tap on an area run an action: the area's button fires it.</summary>
public sealed class ViewClickListener : Component
{
    public Action? OnViewClicked;

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(FireClick);

    public void FireClick() => OnViewClicked?.Invoke();
}
