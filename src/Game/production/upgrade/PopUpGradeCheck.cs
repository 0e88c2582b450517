using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.UI.Text;

namespace Bakery.Game.Production.Upgrade;

/// <summary>The cost confirmation "popUpGradeCheck": yes runs the stored purchase once per 0.4 s.</summary>
public sealed class PopUpGradeCheck : Component
{
    public const string PanelName = "popUpGradeCheck";
    public const float ReArmSeconds = 0.4f;

    public Label? txtCost { get; set; }
    public FlowText? scFlowText { get; set; }

    public Action? aAction { get; private set; }
    public bool Tap { get; private set; }

    protected override void Enabled() => Tap = false;

    protected override void Disabled() => Tap = false;

    public void SendCheck(Action _action, string _sText, int _cost)
    {
        aAction = _action;
        if (txtCost is not null) txtCost.Text = _cost.ToString(CultureInfo.InvariantCulture);
        scFlowText?.Send(_sText);
    }

    public void TapUpGrade()
    {
        World.Delays.After(this, nameof(ReArm), ReArm, ReArmSeconds);
        if (Tap) return;
        Tap = true;
        aAction?.Invoke();
    }

    private void ReArm() => Tap = false;
}
