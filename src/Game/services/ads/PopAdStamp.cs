using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Services.Ads;

/// <summary>The stamp-card popup "popAdStamp" after a rewarded video; its close runs the reward waiting in <see cref="CD.C_Action"/>.</summary>
public sealed class PopAdStamp : Component
{
    protected override void Disabled()
    {
        PopSub.oData = 0;
        var action = CD.C_Action;
        action?.Invoke();
    }
}
