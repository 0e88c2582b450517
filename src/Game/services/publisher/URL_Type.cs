namespace Bakery.Game.Services.Publisher;

/// <summary>The pages of the link buttons; the name is the web event's and the settings' link name.</summary>
public enum URL_Type
{
    HomePage = 0,
    PrivacyPolicy = 1,
    Twitter_sefa = 2,
    Twitter_dorin = 3,
    GoodsShop = 4,
    MessageForm = 5,
    Agreement = 6,
}
