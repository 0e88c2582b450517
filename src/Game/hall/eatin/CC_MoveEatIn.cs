using System.Collections;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Scheduling;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Hall.Drinks;
using Bakery.Game.Hall.Shopping;
using Bakery.Game.UI.Counter;

namespace Bakery.Game.Hall.EatIn;

/// <summary>
/// Takes over a paid customer who stays to eat: a drink from a server, a chair, the meal, the tray back and out
/// through the eat-in area's exit. A drink served and a tray returned earn a heart each.
/// </summary>
public sealed class CC_MoveEatIn : Component, IEatInRoutine
{
    public const string EatPointsTag = "MovePoint_Eat";
    public const string Eat = "Eat", Out = "Out";

    public SceneObject? g_Character { get; set; }
    public SceneObject? g_Have_Back { get; set; }
    public SceneObject? g_Character_Sit { get; set; }

    public string sTableName { get; private set; } = "";

    /// <summary>The server's stock key once a drink is fetched.</summary>
    public string sDrinkName { get; private set; } = "";

    /// <summary>The drink drawn: "Coffee", "Water" or "".</summary>
    public string sDrinkKind { get; private set; } = "";

    /// <summary>The arrival flag: cleared when a walk is ordered, set when it ends.</summary>
    public bool bMoving { get; private set; }

    public Action? aAction { get; private set; }

    private Action _arrive = null!;
    private WaitUntil _arrived = null!;
    private SceneObject? _eatPoints;

    private CC_Manager? Manager => Object.Get<CC_Manager>();
    private CC_Move? Walker => Object.Get<CC_Move>();
    private CC_Have? Have => Object.Get<CC_Have>();
    private CC_Motion? Motion => Manager?.ccMotion;
    private CC_Sit_Motion? Sitting => g_Character_Sit?.GetInDescendants<CC_Sit_Motion>(includeInactive: true);

    protected override void Created()
    {
        _eatPoints = World.FindWithTag(EatPointsTag);
        _arrive = () => bMoving = true;
        _arrived = Wait.Until(() => bMoving);
    }

    public void StartMoveEatIn(string chair)
    {
        LogClass.Add("CountEat");
        sTableName = chair;
        if (Manager is { } manager) manager.sHave = Eat;
        CD.C_EatTable[chair] = true;
        StartRoutine(Move_Drink());
    }

    public void MoveEat(string name) => Move(_eatPoints?.FindChild(name), name);

    /// <summary>A missing point or walker counts as arrived at once, so the routine never stalls.</summary>
    public void Move(SceneObject? target, string name = "")
    {
        bMoving = false;
        aAction = _arrive;
        CC_Move.WalkOrArrive(Walker, target, name, _arrive);
    }

    public void TableAnimation(string chair)
    {
        bMoving = false;
        if (Sitting is { } sitting) sitting.TableAnimation(_arrive, chair);
        else _arrive();
    }

    public IEnumerator Move_Drink()
    {
        sDrinkKind = EatInDrinks.Choose(GameRandom.Range(0f, 1f));
        if (sDrinkKind.Length == 0)
        {
            MoveEat(EatInDrinks.Water);
            yield return _arrived;
        }
        else
        {
            MoveEat(sDrinkKind);
            yield return _arrived;
            Motion?.Reload("B_Stop");
            yield return WaitBetween(1f, 3f);
            var stock = EatInDrinks.Stock(sDrinkKind);
            if (DrinkServers.Serve(stock))
            {
                sDrinkName = stock;
                if (Manager is { } manager) manager.sDrink = EatInDrinks.Served(sDrinkKind);
                Server(stock)?.Reload();
                Heart();
                Have?.Reload(Eat, "B");
            }
            else Empty();
            yield return WaitBetween(1f, 3f);
        }

        var table = EatInSeats.Table(sTableName);
        foreach (var point in new[] { "Road_1", "Road_2", table, sTableName })
        {
            MoveEat(point);
            yield return _arrived;
        }
        Motion?.Reload("B_Stop");
        yield return WaitBetween(0f, 1f);

        g_Have_Back?.SetActive(false);
        // The tray is on the table now, drawn by the seated figure.
        Have?.Hide();
        g_Character?.SetActive(false);
        g_Character_Sit?.SetActive(true);
        TableAnimation(sTableName);
        yield return _arrived;

        g_Character?.SetActive(true);
        g_Character_Sit?.SetActive(false);
        if (Manager is { sDrink.Length: > 0 } drinker) drinker.sDrink = EatInDrinks.Emptied(drinker.sDrink);
        Have?.Reload(Eat, "F");
        Motion?.Reload("F_Stop");
        yield return Wait.Seconds(1f);

        MoveEat(table);
        yield return _arrived;
        CD.C_EatTable[sTableName] = false;
        MoveEat("Road_2");
        yield return _arrived;
        MoveEat("Tray");
        yield return _arrived;

        EngineLog.Info("_sDrinkName ：" + sDrinkKind);
        if (Manager is { } returner) returner.sDrink = "";
        Have?.Reload(Out, "B");
        Heart();
        Motion?.Reload("B_Stop");

        yield return WaitBetween(0f, 0.5f);
        Have?.Reload("", "B");
        MoveEat("Exit");
        yield return _arrived;
        Object.Destroy();
    }

    /// <summary>An empty server: one customer in three says nothing, the others that it ran out.</summary>
    private void Empty()
    {
        var line = GameRandom.Range(0, 3) switch
        {
            1 => "Customer_Empty_2",
            2 => "Customer_Empty_1",
            _ => "",
        };
        if (line.Length > 0) Manager?.ccPopup?.Send(L10N.Key(line));
    }

    private void Heart()
    {
        Manager?.ccPopup?.Send(CC_Popup.Heart);
        Count.HeartFX(1);
    }

    /// <summary>The hall's server that holds this stock.</summary>
    private DrinkServer_Tap? Server(string stock)
    {
        var servers = new List<DrinkServer_Tap>();
        foreach (var slot in World.FindAllWithTag(Interior.Edit_EditButton.Tag)) slot.GetAll(servers);
        return servers.FirstOrDefault(s => s.sDrinkName == stock);
    }

    private static WaitSeconds WaitBetween(float min, float max) => Wait.Seconds(GameRandom.Range(min, max));
}
