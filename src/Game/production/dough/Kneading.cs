namespace Bakery.Game.Production.Dough;

/// <summary>The count of one kneading: taps so far (the start tap included) and the ratings of the judged ones.</summary>
public sealed class Kneading
{
    public int iCount { get; set; }
    public int iPerfect { get; private set; }
    public int iGood { get; private set; }
    public int iMiss { get; private set; }

    public void Reset()
    {
        iCount = 0;
        iPerfect = 0;
        iGood = 0;
        iMiss = 0;
    }

    public void Count(string rank)
    {
        switch (rank)
        {
            case DoughRank.Perfect: iPerfect++; break;
            case DoughRank.Good: iGood++; break;
            case DoughRank.Miss: iMiss++; break;
        }
    }

    /// <summary>Two misses, three Perfect or three ratings end it.</summary>
    public bool GoesOn => iMiss != 2 && iPerfect != 3 && iPerfect + iGood + iMiss != 3;

    /// <summary>"Miss" at two misses, else "Perfect" at three, else "Good" once three are in; empty while it goes on.</summary>
    public string Result =>
        iMiss == 2 ? DoughRank.Miss
        : iPerfect == 3 ? DoughRank.Perfect
        : iPerfect + iGood + iMiss == 3 ? DoughRank.Good
        : "";
}
