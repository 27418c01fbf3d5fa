namespace Spindrift.Core;

/// <summary>A <see cref="Singleton{T}"/> that is created by the first one who asks for it.</summary>
public abstract class OnDemandSingleton<T> : Singleton<T> where T : OnDemandSingleton<T>, new()
{
    public static new T Instance => Ensure();
}
