using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Cover;

/// <summary>The loading filter: a full-screen shade with one line of finished, localised text on its child "Text".</summary>
public sealed class CoverLoadingFilter : Component
{
    public void TextShow(string _key) => CenterTextShow(_key);

    public void CenterTextShow(string _key) => DialogParts.SetText(Object.FindChild("Text"), _key);
}
