using Bakery.Game.Data.Localization;

namespace Bakery.Game.Data.Master;

/// <summary>Loader of the sheet "inChallenge".</summary>
public sealed class J_InChallenge(M_Localize owner) : MasterSheet<J_InChallenge>(SheetLayout.Challenge, owner);
