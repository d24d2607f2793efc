using Tovalen.Engine.Core;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>
/// What the scene sets up as an element's template: a name and the steps that give a new object its
/// components and art. Each <see cref="Instantiate"/> builds a fresh copy under the parent given and hands
/// back the pieces it made.
/// </summary>
internal sealed class ObjectTemplate<TParts>
{
    private readonly string name;
    private readonly Func<SceneObject, TParts> build;

    public ObjectTemplate(string name, Func<SceneObject, TParts> build)
    {
        this.name = name;
        this.build = build;
    }

    /// <summary>The name every copy gets.</summary>
    public string Name => name;

    /// <summary>Creates a new object from the template as the last child of <paramref name="parent"/>.</summary>
    public TParts Instantiate(SceneObject parent) => build(parent.CreateChild(name));
}
