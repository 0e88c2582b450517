using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Progression.Manuals;

/// <summary>The gold ticket's question mark: explains gold tickets in the cover's one-button dialog with a picture.</summary>
public sealed class QuestionButton : Component
{
    public const string TextKey = "GoldTicket_QuestionText_Main", CloseKey = "Close";

    public Sprite? GoldTicketSet { get; set; }

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Click);

    public void Click() => M_Cover.instance?.PopCheck(L10N.Key(TextKey), L10N.Key(CloseKey), GoldTicketSet);
}
