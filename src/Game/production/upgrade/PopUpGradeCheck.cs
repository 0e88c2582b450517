using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.Production.Upgrade;

/// <summary>
/// The cost confirmation "popUpGradeCheck": the whole question at once and the price; yes runs the stored
/// purchase once per 0.4 s, and only while the panel is fully shown.
/// </summary>
public sealed class PopUpGradeCheck : Component
{
    public const string PanelName = "popUpGradeCheck";
    public const float ReArmSeconds = 0.4f;

    public Label? txtText { get; set; }
    public Label? txtCost { get; set; }

    public Action? aAction { get; private set; }
    public bool Tap { get; private set; }

    protected override void Enabled() => Tap = false;

    protected override void Disabled() => Tap = false;

    public void SendCheck(Action _action, string _sText, int _cost)
    {
        aAction = _action;
        if (txtText is not null) txtText.Text = _sText;
        if (txtCost is not null) txtCost.Text = _cost.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>True when the purchase ran; the caller closes the panel then.</summary>
    public bool TapUpGrade()
    {
        if (!ConfirmGate.IsShown(Object)) return false;
        World.Delays.After(this, nameof(ReArm), ReArm, ReArmSeconds);
        if (Tap) return false;
        Tap = true;
        aAction?.Invoke();
        return true;
    }

    private void ReArm() => Tap = false;
}
