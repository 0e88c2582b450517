namespace Bakery.Game.Framework.Helpers;

/// <summary>An interface slider: the value its handle stands at.</summary>
public interface ISlider
{
    float Value { get; set; }
}
