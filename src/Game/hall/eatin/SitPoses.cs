namespace Bakery.Game.Hall.EatIn;

/// <summary>The seated figure's poses and the animator state each plays.</summary>
public static class SitPoses
{
    public static readonly IReadOnlyDictionary<string, string> States = new Dictionary<string, string>
    {
        ["Sit"] = "Sit",
        ["Smile_p"] = "Sit_Smile_Play",
        ["SP_p"] = "Sit_SP_Play",
        ["Speak_s"] = "Sit_Speak_Play",
        ["Photo_p"] = "Sit_Photo_Play",
        ["Book_s"] = "Sit_Book_Start",
        ["Book_p"] = "Sit_Book_Play",
        ["Book_e"] = "Sit_Book_End",
        ["Eat_s"] = "Sit_Eat_Start",
        ["Eat_p"] = "Sit_Eat_Play",
        ["Eat_e"] = "Sit_Eat_End",
        ["Drink_s"] = "Sit_Drink_Start",
        ["Drink_p"] = "Sit_Drink_Play",
        ["Drink_e"] = "Sit_Drink_End",
    };

    /// <summary>The idle pose by a whole number from 0 below 5: a phone, a book, or mostly a photo.</summary>
    public static string Idle(int draw) => draw switch
    {
        3 => "SP_p",
        4 => "Book_p",
        _ => "Photo_p",
    };

    /// <summary>The waits of breads 1, 2 and 3: the first is eaten slowest.</summary>
    public static readonly (float Min, float Max)[] BreadWaits = [(15f, 20f), (10f, 15f), (5f, 10f)];
}
