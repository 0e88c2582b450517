using Bakery.Engine.Audio;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Progression.Rewards;

/// <summary>
/// The reward panel "popRewardView", opened with a reward string as its argument: each showing, and each reload
/// of its window, plays its sound and shows the description, the picture and the value. It grants nothing; the
/// claim that opens it has.
/// </summary>
public sealed class PopRewardView : Component
{
    public SpriteSheet? saRewardImage { get; set; }
    public Image? imgThumbnail { get; set; }
    public Label? txtDescription { get; set; }
    public Label? txtReward { get; set; }
    public SoundClip? acGet { get; set; }

    /// <summary>The reward string of the current showing.</summary>
    public string sReward { get; private set; } = "";

    protected override void Enabled()
    {
        SE.Play(acGet);
        Reload();
    }

    public void Reload()
    {
        if (PopSub.oData is not string reward)
        {
            EngineLog.Warning($"The reward panel was given {PopSub.oData?.GetType().Name ?? "nothing"}, not a reward string; it shows nothing new.");
            return;
        }
        sReward = reward;
        var look = RewardLook.Of(reward);
        DescriptionReload(look);
        ImageReload(look);
        ValueReload(look);
    }

    private void DescriptionReload(RewardLook look)
    {
        if (txtDescription is null) return;
        var key = look.DescriptionKey;
        LocalizeFormat.Show(txtDescription, () => key.Length == 0 ? "" : L10N.Key(key));
    }

    private void ImageReload(RewardLook look)
    {
        if (imgThumbnail is null) return;
        var sprite = look.PicturePath is { } path ? Assets.Sprite(path) : saRewardImage?.Find(look.AtlasSprite ?? "");
        imgThumbnail.Object.SetActive(sprite is not null);
        RewardPicture.Show(imgThumbnail, sprite, look.Scale);
    }

    private void ValueReload(RewardLook look)
    {
        if (txtReward is not null) txtReward.Text = look.Value;
    }
}
