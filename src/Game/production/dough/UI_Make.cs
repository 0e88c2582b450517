using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Production.Dough;

/// <summary>The kitchen view of "Make": its footer slides in when shown and out before the view turns off.</summary>
public sealed class UI_Make : Component, IMakeView
{
    public SceneObject? gFooter { get; private set; }

    /// <summary>Set in the scene; the view itself does not use it.</summary>
    public SceneObject? ui_Make_GradeUp { get; set; }

    protected override void Created() => gFooter = Object.FindChild("Footer");

    protected override void Enabled() => MakeMode(true);

    public void Show(bool b) => MakeMode(b);

    public void Close() => MakeMode(false);

    public void MakeMode(bool b)
    {
        if (gFooter is null)
        {
            if (!b) Object.SetActive(false);
            return;
        }
        var rect = gFooter.GetOrAdd<UiRect>();
        var group = gFooter.GetOrAdd<TransparencyGroup>();
        World.Tweens.KillAll(this);
        if (b)
        {
            group.Alpha = 0f;
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = -10f };
        }
        var sequence = World.Tweens.Sequence(this)
            .Append(World.Tweens.To(this, () => group.Alpha, a => group.Alpha = a, b ? 1f : 0f, 0.15f))
            .Join(World.Tweens.ToAxis(this, () => rect.AnchoredPosition, p => rect.AnchoredPosition = p, Axis.Y, b ? 0f : -10f, 0.15f));
        if (!b) sequence.OnComplete(() => Object.SetActive(false));
    }
}
