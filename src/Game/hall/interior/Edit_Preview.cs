using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.Hall.Interior;

/// <summary>The preview button of remodelling: held down, the hall shows without edit buttons and filter, as it will look.</summary>
public sealed class Edit_Preview : Component
{
    private SceneObject[] _slots = [];

    public SceneObject? g_EditFilter { get; set; }

    protected override void Created()
    {
        _slots = World.FindAllWithTag(Edit_EditButton.Tag);
        var events = Object.GetOrAdd<PointerEvents>();
        events.Pressed.AddListener(_ => PointerDown());
        events.Released.AddListener(_ => PointerUp());
    }

    public void PointerDown() => Show(false);

    public void PointerUp() => Show(true);

    private void Show(bool b)
    {
        foreach (var slot in _slots)
        {
            if (slot.IsAlive) slot.Get<Edit_EditButton>()?.Edit(b);
        }
        g_EditFilter?.SetActive(b);
    }
}
