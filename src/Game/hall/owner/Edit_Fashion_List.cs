using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.Hall.Owner;

/// <summary>An entry of an outfit list, named after its outfit key; a tap wears it and takes the list's others off.</summary>
public sealed class Edit_Fashion_List : Component
{
    public Image? img_Item { get; set; }

    public Pop_Fashion? popFashion { get; private set; }
    public string sCategory { get; private set; } = "";
    public string sName { get; private set; } = "";

    protected override void Created()
    {
        // Found among the parents, wherever the popup sits.
        popFashion = Object.GetInAncestors<Pop_Fashion>();
        var fields = Object.Name.Split('@');
        if (fields.Length == 3) (sCategory, sName) = (fields[1], fields[2]);
        Object.Get<Button>()?.OnClick.AddListener(Tap);
    }

    protected override void FirstFrame() => ReloadSprite();

    public void FashionCheck() => ReloadSprite();

    public void ReloadSprite() => Pop_Fashion.ReloadSprite(img_Item, Object.Name);

    public void Tap()
    {
        OutfitKeys.S_FashionHave(Object.Name, true);
        foreach (var other in Object.Parent?.Children ?? [])
        {
            if (other != Object) other.Get<Edit_Fashion_List>()?.Reload();
        }
        popFashion?.MasterReload();
    }

    /// <summary>Takes this entry's outfit off.</summary>
    public void Reload() => OutfitKeys.S_FashionHave(Object.Name, false);
}
