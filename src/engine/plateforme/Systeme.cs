namespace Corvalet.Engine;

/// <summary>The kind of platform that the program runs on.</summary>
public enum Systeme
{
    Linux,
    Windows,
    MacOS,
    Android,
    Ios,
    Web,
}
