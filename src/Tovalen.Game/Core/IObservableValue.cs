namespace Tovalen.Game.Core;

/// <summary>A value that others read and hear change; only its owner sets it.</summary>
internal interface IObservableValue<out T>
{
    T Value { get; }

    /// <summary>Raised with the new value after it changed; setting the value it already has raises nothing.</summary>
    event Action<T>? Changed;
}
