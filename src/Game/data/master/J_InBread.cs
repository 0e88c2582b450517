using Bakery.Game.Data.Localization;

namespace Bakery.Game.Data.Master;

/// <summary>Loader of the sheet "inBread".</summary>
public sealed class J_InBread(M_Localize owner) : MasterSheet<J_InBread>(SheetLayout.Bread, owner);
