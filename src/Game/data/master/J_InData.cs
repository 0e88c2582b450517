using Bakery.Game.Data.Localization;

namespace Bakery.Game.Data.Master;

/// <summary>Loader of the sheet "inData".</summary>
public sealed class J_InData(M_Localize owner) : MasterSheet<J_InData>(SheetLayout.Data, owner);
