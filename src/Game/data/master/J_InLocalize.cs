using Bakery.Game.Data.Localization;

namespace Bakery.Game.Data.Master;

/// <summary>Loader of the sheet "inLocalize".</summary>
public sealed class J_InLocalize(M_Localize owner) : MasterSheet<J_InLocalize>(SheetLayout.Localize, owner);
