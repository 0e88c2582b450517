namespace Bakery.Engine.Play;

/// <summary>One word or quoted text of a script line, with the 1-based column it starts at.</summary>
public readonly record struct PlayToken(string Text, int Column, bool Quoted);
