using Bakery.Game.Data.Localization;

namespace Bakery.Game.Data.Master;

/// <summary>Loader of the sheet "inEvent".</summary>
public sealed class J_InEvent(M_Localize owner) : MasterSheet<J_InEvent>(SheetLayout.Event, owner);
