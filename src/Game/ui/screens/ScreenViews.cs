namespace Bakery.Game.UI.Screens;

// What the screen switcher needs of each screen's own view. With true a view shows itself with its entry
// animation; with false it plays its exit animation and deactivates its own screen root when that ends.
// Each view also shows itself whenever its root is activated.

/// <summary>The hall's view, also in remodelling.</summary>
public interface IHallView
{
    void HallMode(bool b);

    void RemodelingMode(bool b);
}

/// <summary>The kitchen's view.</summary>
public interface IMakeView
{
    void MakeMode(bool b);
}

/// <summary>The dough mini-game's view.</summary>
public interface ICookView
{
    void CreateMode(bool b);
}

/// <summary>The wheat field's view.</summary>
public interface IFieldView
{
    void FieldMode(bool b);
}

/// <summary>The edit button of one interior slot, on the objects tagged "Edit_Button".</summary>
public interface IEditButton
{
    void EditMode(bool b);
}
