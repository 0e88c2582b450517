/*
 * On enabling, a sound plays and Load reads the payload from PopSub.oData, which
 * LoginBonusManager.GetReward passed when it opened the panel. Text, picture, scale and count all
 * come from LoginBonusReward's lookups on that one string, and the save is not changed.
 */
using Bakery.Engine.Audio;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Progression.Rewards;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Progression.Login;

/// <summary>
/// "popLoginBonusResult": shows the day's reward held as the layer's payload, its description, picture and count.
/// It pays nothing; the claim that opened it has.
/// </summary>
public sealed class popLoginBonusResult : Component
{
    public Image? imgThumbnail { get; set; }
    public Label? txtDescription { get; set; }
    public Label? txtCount { get; set; }
    public SpriteSheet? saRewardImage { get; set; }
    public SoundClip? acGet { get; set; }

    /// <summary>The reward of the current showing.</summary>
    public string sReward { get; private set; } = "";

    protected override void Enabled()
    {
        SE.Play(acGet);
        Load();
    }

    public void Load()
    {
        if (PopSub.oData is not string reward)
        {
            EngineLog.Warning($"The login reward popup was given {PopSub.oData?.GetType().Name ?? "nothing"}, not a reward; it shows nothing.");
            return;
        }
        sReward = reward;
        if (txtDescription is not null)
        {
            var key = LoginBonusReward.DescriptionKey(reward);
            LocalizeFormat.Show(txtDescription, () => L10N.Key(key));
        }
        if (imgThumbnail is not null)
        {
            var path = LoginBonusReward.PicturePath(reward, out var blocked);
            // Three cases: a blocked id gets no sprite, a "shop@" id is loaded from its file, and
            // any other reward is looked up in the atlas by its own name. "shop@mat@rug" with an
            // empty "tmb" gives "interior_shop/mat/rug".
            var sprite = blocked ? null : path is not null ? Assets.Sprite(path) : saRewardImage?.Find(reward);
            // Set on every load, so an image hidden for lack of a sprite returns with the next
            // reward that has one.
            imgThumbnail.Object.SetActive(sprite is not null);
            RewardPicture.Show(imgThumbnail, sprite, LoginBonusReward.Scale(reward));
        }
        if (txtCount is not null) txtCount.Text = LoginBonusReward.CountText(reward);
    }
}
