namespace Stillshot.Game.Core;

/// <summary>The callback types of the framework's static events.</summary>
public static class FSMStructs
{
    public delegate void FSMDelegate();

    public delegate void FSMDelegate<in T1>(T1 first);

    public delegate void FSMDelegate<in T1, in T2>(T1 first, T2 second);
}
