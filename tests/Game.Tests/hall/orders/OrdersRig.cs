using Bakery.Game.Data;
using Bakery.Game.Tests.production;

namespace Bakery.Game.Tests.hall.orders;

/// <summary>
/// A fresh save with the packed sheets and a small bread sheet of three breads whose price, heart and
/// ticket cells the orders' examples need; the device clock stands at the save folder's start.
/// </summary>
internal sealed class OrdersRig : SheetsRig
{
    public const string Breads = """
        {"inBread":[
          {"data":"Mini","rank":"0","price":"10","heart":"1","ticket":"2"},
          {"data":"Roll","rank":"0","price":"20","heart":"3","ticket":"2"},
          {"data":"Plain","rank":"0","price":"9","heart":"1","ticket":"0"}
        ]}
        """;

    public OrdersRig() : base(Breads) => CD.C_ScreenName = "";

    protected override void ResetGameState() => CD.C_ScreenName = "";
}
