/*
 * Forwards to the delay scheduler of the component's world, passing the component and the method
 * together, so a query or cancel has to be given the same pair that was scheduled.
 */
using Bakery.Engine.Objects;

namespace Bakery.Game.Framework.Helpers;

// Delayed and repeated calls named by the method itself, on the owner component's world.
public static partial class UtilsExtensions
{
    /// <summary>
    /// For a combined delegate this is the name of the last method in it.
    /// </summary>
    public static string GetMethodName(this Action method) => method.Method.Name;

    public static void Invoke(this Component component, Action method, float delay) =>
        component.World.Delays.After(component, method, delay);

    public static void InvokeRepeating(this Component component, Action method, float delay, float rate) =>
        component.World.Delays.Every(component, method, delay, rate);

    public static bool IsInvoking(this Component component, Action method) =>
        component.World.Delays.IsPending(component, method);

    public static void CancelInvoke(this Component component, Action method) =>
        component.World.Delays.Cancel(component, method);
}
