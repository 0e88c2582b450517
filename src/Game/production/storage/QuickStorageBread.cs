/*
 * Carries out the deletion of one kind of bread from the rack: StorageBread opens the popup and
 * calls Send with the kind and its slot, the button asks through PopClass, and Delete, handed over
 * as the callback, does the removal.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Production.Storage;

/// <summary>The delete quick popup of a rack slot: asks, then throws the whole kind away.</summary>
public sealed class QuickStorageBread : Component
{
    public string sBreadName { get; private set; } = "Null_Bread";
    public string sBasketName { get; private set; } = "Null_Basket";
    public SceneObject? gSelectObject { get; private set; }

    /// <summary>The delete button, found by name.</summary>
    public const string DeleteButton = "btn_Delete";

    protected override void Created() => Object.FindChild(DeleteButton)?.Get<Button>()?.OnClick.AddListener(Tap_Delete);

    public void Send(string _sBreadName, SceneObject _gSelectObject)
    {
        sBreadName = _sBreadName;
        gSelectObject = _gSelectObject;
    }

    public void Tap_Delete() =>
        PopClass.PopCheck(Delete, L10N.Key("BreadDelete"), L10N.Key("Cancel"), L10N.Key("Delete"));

    private void Delete()
    {
        StorageRoom.Remove(sBreadName);
        // The slot redraws from the saved stock, so the removal has to come first; redrawn
        // earlier, it would show the old count again.
        gSelectObject?.Get<StorageBread>()?.Reload();
        PopCheck.Snow = false;
        QuickPop.Close(Object);
    }
}
