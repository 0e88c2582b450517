using System.Numerics;
using Bakery.Engine.UI;
using Bakery.Game.Progression.Rewards;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.progression.rewards;

/// <summary>The three reward popups size their pictures alike: a furniture thumbnail as the art draws it, any other picture at its own size.</summary>
[Collection(Statics.Collection)]
public sealed class RewardPictureTests
{
    /// <summary>Popup, reward, whether the picture is a thumbnail without a sheet file, scale.</summary>
    public static TheoryData<string, string, bool, float> Pictures => new()
    {
        { "popLoginBonusResult", "shop@chair@wood", true, 2f },
        { "popLoginBonusResult", "shop@mat@stripe", true, 0.7f },
        { "popLoginBonusResult", "Coin", false, 2f },
        { "popRewardView", "other@eat_screen@default@1", true, 2f },
        { "popRewardView", "other@table@default@2", false, 2f },
        { "popRewardView", "coin@120", false, 2.5f },
        { "popEventRewardResult", "shop@mat@snow@1", false, 0.7f },
        { "popEventRewardResult", "other@hat@witch@1", false, 2f },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_reward_s_picture_takes_its_size_then_its_scale(string popup, string reward, bool thumbnail, float scale)
    {
        using var rig = new ProductionRig();
        PopSub.Open(popup, reward);
        rig.Run(0.6f);

        var image = rig.Find("PopCanvas/PopSub/" + popup + "/Contents/imgThumbnail").Get<Image>()!;
        var sprite = image.Sprite!;
        var size = thumbnail ? sprite.PixelSize / RewardPicture.ThumbnailPixelsPerUnit : image.NativeSize;
        Assert.Equal(thumbnail, image.NativeSize != size);
        Assert.Equal(size, image.Rect.SizeDelta);
        Assert.Equal(new Vector3(scale, scale, 1f), image.Object.LocalScale);
        Assert.True(image.Object.ActiveSelf);
    }
}
