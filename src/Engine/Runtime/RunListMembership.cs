namespace Bakery.Engine.Runtime;

/// <summary>Which of the world's walked lists a component is in.</summary>
[Flags]
internal enum RunListMembership
{
    None = 0,
    FirstFrame = 1,
    Frame = 2,
    LateFrame = 4,
    AppEvents = 8,
}
