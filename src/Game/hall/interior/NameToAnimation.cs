using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Hall.Interior;

/// <summary>A placed object, such as the music player: plays the animation named after its item and opens the record rack when tapped.</summary>
public sealed class NameToAnimation : Component
{
    public const string MusicPanel = "popEditSelectMusic";

    protected override void Created() => Object.GetOrAdd<PointerEvents>().Clicked.AddListener(_ => Click());

    protected override void Enabled() => Object.Get<Animator>()?.Play(Object.Name.Replace("(Clone)", "", StringComparison.Ordinal));

    public void Click() => PopMain.Open(MusicPanel);
}
