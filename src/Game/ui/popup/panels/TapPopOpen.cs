using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.UI.Popup.Panels;

/// <summary>A tappable object that opens a "PopMain" panel with its own name as the argument, or turns on an object.</summary>
public sealed class TapPopOpen : Component
{
    public string s_PopName { get; set; } = "";
    public SceneObject? g_PopName { get; set; }

    protected override void Created() => Object.GetOrAdd<PointerEvents>().Clicked.AddListener(_ => PointerClick());

    public void PointerClick()
    {
        D.Log("クリックされたよ。");
        if (string.IsNullOrEmpty(s_PopName)) g_PopName?.SetActive(true);
        else PopMain.Open(s_PopName, Object.Name);
    }
}
