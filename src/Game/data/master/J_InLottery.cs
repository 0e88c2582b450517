using Bakery.Game.Data.Localization;

namespace Bakery.Game.Data.Master;

/// <summary>Loader of the sheet "inLottery".</summary>
public sealed class J_InLottery(M_Localize owner) : MasterSheet<J_InLottery>(SheetLayout.Lottery, owner);
