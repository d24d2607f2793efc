using Tovalen.Engine.Core;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>
/// Copies of a template that go back hidden when they have played out and come out again for the next use,
/// so an effect shown on every find builds its objects once.
/// </summary>
internal sealed class ElementPool<TParts>
    where TParts : class
{
    private readonly ObjectTemplate<TParts> template;
    private readonly Func<TParts, SceneObject> ownerOf;
    private readonly Stack<TParts> free = new();

    public ElementPool(ObjectTemplate<TParts> template, Func<TParts, SceneObject> ownerOf)
    {
        this.template = template;
        this.ownerOf = ownerOf;
    }

    /// <summary>Copies waiting to be used again.</summary>
    public int FreeCount => free.Count;

    /// <summary>A waiting copy shown again, or a new one under <paramref name="parent"/>; says which.</summary>
    public TParts Take(SceneObject parent, out bool isReused)
    {
        while (free.Count > 0)
        {
            var parts = free.Pop();
            var obj = ownerOf(parts);
            if (!obj.IsDestroyed)
            {
                obj.SetActive(true);
                isReused = true;
                return parts;
            }
        }

        isReused = false;
        return template.Instantiate(parent);
    }

    /// <summary>Hides a copy that has played out until the next <see cref="Take"/>.</summary>
    public void Return(TParts parts)
    {
        var obj = ownerOf(parts);
        if (obj.IsDestroyed || !obj.ActiveSelf)
        {
            return;
        }

        obj.SetActive(false);
        free.Push(parts);
    }
}
