/*
 * Each time the component is enabled, it plays its sound and parses the string in PopSub.oData as
 * an event reward. A valid reward fills the picture and the description. Any other payload is
 * logged and leaves both as they were. Nothing is granted here.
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

namespace Bakery.Game.Progression.Events;

/// <summary>"popEventRewardResult": shows a sales level's reward held as the layer's payload. The claim has paid it.</summary>
public sealed class popEventRewardResult : Component
{
    public Image? imgThumbnail { get; set; }
    public Label? txtDescription { get; set; }
    public SoundClip? acGet { get; set; }

    public string xInteriorName { get; private set; } = "";

    protected override void Enabled()
    {
        SE.Play(acGet);
        if (PopSub.oData is not string text || EventTodoReward.Parse(text) is not { } reward)
        {
            EngineLog.Warning($"The event reward popup was given \"{PopSub.oData}\", not a reward; it shows nothing.");
            return;
        }
        xInteriorName = reward.ItemId;
        // A reward without a picture path still reaches RewardPicture.Show, with a null sprite,
        // instead of being skipped.
        if (imgThumbnail is not null) RewardPicture.Show(imgThumbnail, reward.PicturePath() is { } path ? Assets.Sprite(path) : null, reward.Scale);
        if (txtDescription is not null)
        {
            var key = reward.DescriptionKey;
            LocalizeFormat.Show(txtDescription, () => L10N.Key(key));
        }
    }
}
