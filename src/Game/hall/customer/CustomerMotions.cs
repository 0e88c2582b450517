namespace Bakery.Game.Hall.Customer;

/// <summary>How a walk or stop request is drawn: the animator state and whether the sprite is mirrored.</summary>
public readonly record struct CustomerMotion(string State, bool? Mirrored);

/// <summary>
/// The animation table of the customer figure. Only the side states have a carrying pose; front and back keep
/// the mirroring they had.
/// </summary>
public static class CustomerMotions
{
    public const string HaveSuffix = "_Have";
    public const string FlyerState = "Side_Walk_Have";

    /// <summary>The states the figure's animator holds.</summary>
    public static readonly string[] States =
    [
        "Front_Walk", "Front_Stop", "Back_Walk", "Back_Stop", "Side_Walk", "Side_Stop", "Side_Walk_Have", "Side_Stop_Have",
    ];

    /// <summary>None for a request the table does not know.</summary>
    public static CustomerMotion? Of(string anim, bool carrying)
    {
        // The state names are constants: a figure changes motion many times a minute.
        var walk = carrying ? FlyerState : "Side_Walk";
        var stop = carrying ? "Side_Stop" + HaveSuffix : "Side_Stop";
        return anim switch
        {
            "F_Walk" => new CustomerMotion("Front_Walk", null),
            "B_Walk" => new CustomerMotion("Back_Walk", null),
            "F_Stop" => new CustomerMotion("Front_Stop", null),
            "B_Stop" => new CustomerMotion("Back_Stop", null),
            "L_Walk" => new CustomerMotion(walk, true),
            "R_Walk" => new CustomerMotion(walk, false),
            "L_Stop" => new CustomerMotion(stop, true),
            "R_Stop" => new CustomerMotion(stop, false),
            _ => null,
        };
    }
}
