using Bakery.Game.Data.Localization;

namespace Bakery.Game.Data.Master;

/// <summary>Loader of the sheet "inMission".</summary>
public sealed class J_InMission(M_Localize owner) : MasterSheet<J_InMission>(SheetLayout.Mission, owner);
