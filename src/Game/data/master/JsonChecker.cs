namespace Bakery.Game.Data.Master;

/// <summary>
/// Has every sheet that still holds no rows load again, for example after a failed fetch at
/// start. The event sheet is left out: an empty event table only means no event to-dos.
/// </summary>
public static class JsonChecker
{
    /// <summary>Run when the checker's object is created and each time it is enabled.</summary>
    public static void Check()
    {
        J_InBread.instance?.ReadChecker();
        J_InMission.instance?.ReadChecker();
        J_InFashion.instance?.ReadChecker();
        J_InChallenge.instance?.ReadChecker();
        J_InLottery.instance?.ReadChecker();
        J_InInterior.instance?.ReadChecker();
        J_InData.instance?.ReadChecker();
        J_InLocalize.instance?.ReadChecker();
    }
}
