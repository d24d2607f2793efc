namespace Tovalen.Game.Core;

/// <summary>
/// The owner's side of an <see cref="IObservableValue{T}"/>: listeners hear each change once, in the order
/// they subscribed, so the composition root decides who hears first.
/// </summary>
internal sealed class ObservableValue<T> : IObservableValue<T>
{
    private static readonly EqualityComparer<T> COMPARER = EqualityComparer<T>.Default;

    private T value;

    public ObservableValue(T initial) => value = initial;

    public event Action<T>? Changed;

    public T Value
    {
        get => value;
        set
        {
            if (COMPARER.Equals(this.value, value))
            {
                return;
            }

            this.value = value;
            Changed?.Invoke(value);
        }
    }
}
