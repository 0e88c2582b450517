namespace Bakery.Engine.Window.Samples;

/// <summary>A few lines in each of the game's six languages, for the test card and the bench scene.</summary>
public static class SampleTexts
{
    public static readonly IReadOnlyList<string> Languages = ["jp", "en", "zh_cn", "zh_tw", "ko", "ru"];

    public static readonly IReadOnlyDictionary<string, string[]> Lines = new Dictionary<string, string[]>(StringComparer.Ordinal)
    {
        ["jp"] = ["パン屋へようこそ！焼きたてです。", "メロンパン", "小麦粉が足りません"],
        ["en"] = ["Welcome to the bakery! Fresh bread.", "Melon bread", "Not enough flour"],
        ["zh_cn"] = ["欢迎光临面包店！面包刚出炉。", "菠萝包", "面粉不够"],
        ["zh_tw"] = ["歡迎光臨麵包店！麵包剛出爐。", "菠蘿麵包", "麵粉不夠"],
        ["ko"] = ["빵집에 오신 것을 환영합니다!", "멜론빵", "밀가루가 부족합니다"],
        ["ru"] = ["Добро пожаловать в пекарню!", "Булочка с дыней", "Не хватает муки"],
    };
}
