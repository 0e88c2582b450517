using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Hall.Till;

namespace Bakery.Game.Hall.Owner;

/// <summary>
/// The outfit popup: a preview of the owner with the worn hat and glasses, one list per piece behind two tabs,
/// and a button that takes everything off. Choices are saved at the tap; the owner figures follow on close.
/// </summary>
public sealed class Pop_Fashion : Component
{
    public const string HatTab = "Hat";

    public Image? img_Hat { get; set; }
    public Image? img_Glass { get; set; }
    public SceneObject? g_HatList { get; set; }
    public SceneObject? g_GlassList { get; set; }
    public Button? btn_Hat { get; set; }
    public Button? btn_Glass { get; set; }
    public Button? btn_Reset { get; set; }

    protected override void Created()
    {
        btn_Hat?.OnClick.AddListener(() => TabChange(HatTab));
        btn_Glass?.OnClick.AddListener(() => TabChange("Glass"));
        btn_Reset?.OnClick.AddListener(Reset);
    }

    protected override void FirstFrame()
    {
        MasterReload();
        TabChange(HatTab);
    }

    protected override void Enabled() => MasterReload();

    protected override void Disabled()
    {
        var figures = new List<OwnerFashion>();
        foreach (var master in World.FindAllWithTag(TillPayment.MasterTag)) master.GetAll(figures);
        foreach (var figure in figures) figure.Reload();
    }

    public void MasterReload()
    {
        var (hat, glass) = OutfitKeys.Worn();
        ReloadSprite(img_Hat, hat);
        ReloadSprite(img_Glass, glass);
    }

    public void TabChange(string name)
    {
        var hat = name == HatTab;
        g_HatList?.SetActive(hat);
        g_GlassList?.SetActive(!hat);
        if (btn_Hat is not null) btn_Hat.Interactable = !hat;
        if (btn_Glass is not null) btn_Glass.Interactable = hat;
    }

    public void Reset()
    {
        img_Hat?.Object.SetActive(false);
        img_Glass?.Object.SetActive(false);
        OutfitKeys.Reset();
    }

    public static void ReloadSprite(Image? image, string? key)
    {
        if (image is null) return;
        var art = key is null ? null : OutfitKeys.Art(key);
        image.Sprite = art;
        image.Object.SetActive(art is not null);
    }
}
