namespace Bakery.Game.Framework.Helpers;

/// <summary>An interface element that shows a text.</summary>
public interface ILabel
{
    string Text { get; set; }
}
