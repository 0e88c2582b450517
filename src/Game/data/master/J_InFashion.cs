using Bakery.Game.Data.Localization;

namespace Bakery.Game.Data.Master;

/// <summary>Loader of the sheet "inFashion".</summary>
public sealed class J_InFashion(M_Localize owner) : MasterSheet<J_InFashion>(SheetLayout.Fashion, owner);
