using Bakery.Game.Data.Localization;

namespace Bakery.Game.Data.Master;

/// <summary>Loader of the sheet "inInterior".</summary>
public sealed class J_InInterior(M_Localize owner) : MasterSheet<J_InInterior>(SheetLayout.Interior, owner);
