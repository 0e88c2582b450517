namespace Bakery.Engine.Objects;

/// <summary>
/// A component's own working buffer that stays when its put-away object is made into a new copy
/// (<see cref="SceneObject.CopyInto"/>): it is not set from the template, and the component clears it instead.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class KeptOnReuseAttribute : Attribute;
