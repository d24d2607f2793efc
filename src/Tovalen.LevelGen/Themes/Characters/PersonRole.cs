namespace Tovalen.LevelGen.Themes.Characters;

/// <summary>Who a person is: it sets the outfit, the hat, the scarf and what they hold.</summary>
public enum PersonRole
{
    /// <summary>Anyone: everyday clothes, a hat of their own choosing.</summary>
    Local,

    /// <summary>White jacket, an apron in the main colour, a toque, a ladle.</summary>
    Chef,

    /// <summary>A market vendor or baker: a short apron, a cap, a loaf.</summary>
    Vendor,

    /// <summary>A coat, a beret, a shopping bag.</summary>
    Shopper,

    /// <summary>Smaller, with a cap and a balloon, an ice cream or a ball.</summary>
    Child,

    /// <summary>Red top, shorts in the main colour, a whistle, a sun hat, a towel, a float.</summary>
    Lifeguard,

    /// <summary>A conductor or guard: a uniform coat, a peaked cap with a badge, a flag or a lamp.</summary>
    Guard,

    /// <summary>A librarian or teacher: a cardigan, glasses, a book.</summary>
    Librarian,

    /// <summary>A gardener or farmer: overalls, a straw hat, a watering can or a fork.</summary>
    Gardener,

    /// <summary>A tourist or hiker: shorts, a backpack, a bucket hat, a map or a camera.</summary>
    Tourist,

    /// <summary>A waiter: white sleeves, a waistcoat in the main colour, a long white apron, a tray with cups.</summary>
    Waiter,
}
