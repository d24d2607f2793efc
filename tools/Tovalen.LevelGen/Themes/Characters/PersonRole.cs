namespace Tovalen.LevelGen.Themes.Characters;

/// <summary>Who a person is: it sets the outfit, the hat, the scarf and what they hold.</summary>
public enum PersonRole
{
    /// <summary>Anyone: everyday clothes, a hat of their own choosing.</summary>
    LOCAL,

    /// <summary>White jacket, an apron in the main colour, a toque, a ladle.</summary>
    CHEF,

    /// <summary>A market vendor or baker: a short apron, a cap, a loaf.</summary>
    VENDOR,

    /// <summary>A coat, a beret, a shopping bag.</summary>
    SHOPPER,

    /// <summary>Smaller, with a cap and a balloon, an ice cream or a ball.</summary>
    CHILD,

    /// <summary>Red top, shorts in the main colour, a whistle, a sun hat, a towel, a float.</summary>
    LIFEGUARD,

    /// <summary>A conductor or guard: a uniform coat, a peaked cap with a badge, a flag or a lamp.</summary>
    GUARD,

    /// <summary>A librarian or teacher: a cardigan, glasses, a book.</summary>
    LIBRARIAN,

    /// <summary>A gardener or farmer: overalls, a straw hat, a watering can or a fork.</summary>
    GARDENER,

    /// <summary>A tourist or hiker: shorts, a backpack, a bucket hat, a map or a camera.</summary>
    TOURIST,
}
