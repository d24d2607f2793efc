/*
 * Paints a scene item as a person by stacking parts from back to front, so the order of calls in
 * Paint decides what covers what. The role, the pose and the body measures derived from them are
 * fixed at construction; the same measures give the bounds handed to the base class and place the
 * drawn parts. What varies from person to person is worked out from the item at each Paint, first
 * as a PersonLook and then as the role's Outfit. Hands, HeldFor and HatFor decide positions and
 * accessories, while Legs, Torso, Arm and Scarf draw. The floor is y = 0 and heights are negative.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Characters;

/// <summary>
/// A person built from legs, a body, arms and a head in a pose, dressed for a role, facing right with the
/// anchor at the feet. Primary is the top (the chef's apron, the lifeguard's shorts); Secondary the trousers,
/// skirt, apron or overalls. Details: 0 the role's hat, 1 a scarf (a towel for the lifeguard), 2 the thing
/// held. Adults stand about 100 px to the crown, children about 75.
/// </summary>
internal sealed class PersonPainter : PainterBase
{
    /// <summary>Height above the floor of the seat a sitting person sits on (the bottom of their hips).</summary>
    public const float SEAT_LINE = -30f;

    /// <summary>
    /// Role and pose steer the branches below, and frame is computed from the two. Being read-only,
    /// they let one painter serve many items without carrying anything over between them.
    /// </summary>
    private readonly PersonRole role;
    private readonly PersonPose pose;
    private readonly Frame frame;

    /// <summary>
    /// The base constructor needs the bounds before any field can be set, so the frame is worked
    /// out here and passed on. That way the bounds and the drawing share one set of measures.
    /// </summary>
    public PersonPainter(string kind, PersonRole role, PersonPose pose)
        : this(kind, role, pose, FrameOf(role, pose))
    {
    }

    /// <summary>
    /// The 3 matches the details 0 to 2 that Paint tests with Has; a further detail would need this
    /// count raised as well.
    /// </summary>
    private PersonPainter(string kind, PersonRole role, PersonPose pose, Frame frame)
        : base(kind, BoundsOf(role, pose, frame), 3, true)
    {
        this.role = role;
        this.pose = pose;
        this.frame = frame;
    }

    public PersonRole Role => role;

    public PersonPose Pose => pose;

    /// <summary>
    /// Hat, scarf and held thing are each drawn only if the item has that detail. Everything else
    /// is painted regardless, so what lies beneath a missing detail is already complete.
    /// </summary>
    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var child = role == PersonRole.Child;
        // The look depends on the item's Variant and its two colours, not on its details, so
        // switching a detail off leaves skin, hair and clothes as they were.
        var look = PersonLook.Of(item, child);
        var f = frame;
        // The head sits 1 ahead of the body's middle line, toward the right, where the person
        // faces. The neck is drawn at hx - 1, back on that line.
        var hx = 1f;
        var outfit = Outfit.Of(role, look);

        if (role == PersonRole.Tourist)
        {
            // Painted first, so the body covers its front part: for an adult it spans -22 to -7,
            // and the torso hides it from -13 onward.
            using var pack = Shapes.Round(-f.HalfWidth - 9, f.Shoulder + 1, -f.HalfWidth + 6, f.Hip - 1, 5);
            Toon.Body(canvas, pack, new SKColor(230, 130, 60));
        }

        // The back of the hair goes under torso and head; HairFront adds the rest once the face is
        // done.
        Headwear.HairBack(canvas, look.Hair, hx, f.HeadY, f.HeadR, look.HairColor);
        var sitting = pose == PersonPose.Sitting;
        if (!sitting)
        {
            // Standing or walking, the legs go before the torso so that its hem covers the hip
            // joints.
            Legs(canvas, f, look, outfit);
        }

        // The neck runs from 3.5 above the shoulder line to 2 below it, so that the torso and head
        // painted later overlap its ends and leave no gap.
        Toon.Stick(canvas, hx - 1, f.HeadY + f.HeadR - 4, hx - 1, f.Shoulder + 2, look.Skin, 6.5f);
        Torso(canvas, f, outfit, look);
        if (sitting)
        {
            // Seen from the side the lap comes forward over the body's lower edge.
            Legs(canvas, f, look, outfit);
        }
        var (back, front) = Hands(f);
        var sleeve = outfit.Sleeve;
        // The back arm comes after the torso because in the carrying and sitting poses it reaches
        // across the front of the body.
        Arm(canvas, new SKPoint(-f.HalfWidth + 3, f.Shoulder + 4), back.Elbow, back.Hand, sleeve, look.Skin, f.ArmWidth);

        var held = HeldFor(look.Choice);
        var carrying = pose == PersonPose.Carrying;
        // A carried thing goes between the two arms: over the back one, under the front one.
        if (Has(item, 2) && carrying)
        {
            // Carried things are drawn a size up: arms and a scarf cover part of them.
            canvas.Save();
            if (held == Held.Tray)
            {
                // A waiter carries the tray high on the front hand, clear of the apron.
                canvas.Translate(f.HalfWidth + 8, f.Shoulder + 14);
                canvas.Scale(1.2f);
            }
            else
            {
                // Translating before scaling keeps these offsets in unscaled pixels. The map grows
                // rightward from its point, so it starts further back: 13 - 9 + 26 × 1.3 = 37.8,
                // whereas an offset of 4 would reach 50.8 and pass the right bound of 46.
                canvas.Translate(f.HalfWidth + (held == Held.Map ? -9 : 4), f.Hip - 4);
                canvas.Scale(1.3f);
            }

            HeldItems.Draw(canvas, held, default, 1, look.Choice);
            canvas.Restore();
            // Repaints the back hand over the thing so that it seems to grip it. This follows
            // Restore because the hand's position is in the painter's own coordinates, not the
            // enlarged ones.
            Toon.Disc(canvas, back.Hand.X, back.Hand.Y, f.ArmWidth * 0.5f, look.Skin);
        }

        Arm(canvas, new SKPoint(f.HalfWidth - 3, f.Shoulder + 4), front.Elbow, front.Hand, sleeve, look.Skin, f.ArmWidth);
        // In the other poses the thing is drawn after both arms, and a disc of skin over it brings
        // the holding hand back to the front.
        if (Has(item, 2) && !carrying)
        {
            // A waving or reaching hand is empty; what it would hold moves to the other hand.
            var free = pose is PersonPose.Waving or PersonPose.Reaching;
            var hand = free ? back.Hand : front.Hand;
            // The back hand needs -1 so that the thing points away from the body, to the left.
            var dir = free ? -1f : 1f;
            HeldItems.Draw(canvas, held, hand, dir, look.Choice);
            Toon.Disc(canvas, hand.X, hand.Y, f.ArmWidth * 0.5f, look.Skin);
        }

        if (Has(item, 1))
        {
            // Over the arms and anything carried: under them it would hardly show. A waiter's hangs in two
            // long ends, as over the white shirt one end alone would hardly show either.
            Scarf(canvas, f, hx, role == PersonRole.Lifeguard ? Hue.SNOW : PersonLook.ScarfOver(outfit.Top, item.Variant), role is PersonRole.Lifeguard or PersonRole.Waiter);
        }

        // Head and face.
        Toon.Disc(canvas, hx, f.HeadY, f.HeadR, look.Skin);
        // Cheeks, eyes and mouth are centred about 3.5 ahead of the head's middle, which turns the
        // face to the right.
        Toon.Cheeks(canvas, hx + 3.5f, f.HeadY + 4, 11, 2.3f);
        Toon.Eyes(canvas, hx + 3.5f, f.HeadY, 8.4f, 1.9f);
        Toon.Smile(canvas, hx + 4, f.HeadY + 5, 6, 1.5f);
        Headwear.HairFront(canvas, look.Hair, hx, f.HeadY, f.HeadR, look.HairColor);
        // A librarian wears glasses whatever the look says; for the others the look decides, and
        // it gives none to children.
        if (role == PersonRole.Librarian || look.Glasses)
        {
            Headwear.Glasses(canvas, hx + 3.5f, f.HeadY, role == PersonRole.Tourist);
        }

        if (Has(item, 0))
        {
            // The hat goes on last, over hair and glasses.
            var (hat, color) = HatFor(look, item);
            Headwear.Wear(canvas, hat, hx, f.HeadY, f.HeadR, color);
        }

    }

    /// <summary>
    /// Builds the heights upward from the hips. A standing adult has hips at -48, shoulders at -76,
    /// head centre at -88 and so a crown at -100.5; a child has -28, -49, -61 and -73.5. The head's
    /// radius is the same for both, which makes the child's head large for its body.
    /// </summary>
    private static Frame FrameOf(PersonRole role, PersonPose pose)
    {
        var child = role == PersonRole.Child;
        var body = child ? 21f : 28f;
        // Sitting hips lie 4.5 above the seat, half an adult's leg thickness of 9, so the
        // underside of the thigh rests on SEAT_LINE.
        var hip = pose == PersonPose.Sitting ? SEAT_LINE - 4.5f : (child ? -28f : -48f);
        var shoulder = hip - body;
        var headR = 12.5f;
        return new Frame(hip, shoulder, shoulder - 12f, headR, child ? 10.5f : 13f, child ? 8f : 9f, child ? 6f : 7f);
    }

    // As tight as the pose allows, so that people fit a difference's square: only the toque needs tall headroom,
    // and only a free hand or a stride reaches far to a side.
    private static SKRect BoundsOf(PersonRole role, PersonPose pose, in Frame f)
    {
        // Headroom above the crown. The child's 19 also takes in a balloon: walking, the hand is
        // at -31 and the balloon's top at -31 - 57 = -88, below the limit of -92.5.
        var top = f.HeadY - f.HeadR - role switch { PersonRole.Chef => 23, PersonRole.Child => 19, _ => 14 };
        // The waiter's case must stand before the catch-all, which handles other carriers. Left
        // limits of -44 make room for a thing in the back hand: an adult's hand at -14 with a map
        // reaching 26 out gets to -40. Widening an item or moving a hand means checking these
        // numbers again.
        var (left, right) = pose switch
        {
            PersonPose.Carrying when role == PersonRole.Waiter => (-28f, 52f),
            PersonPose.Walking or PersonPose.Sitting => (-28f, 52f),
            PersonPose.Waving => (-44f, 30f),
            PersonPose.Reaching => (-44f, 40f),
            _ => (-28f, 46f),
        };
        return new SKRect(left, top, right, 3);
    }

    /// <summary>
    /// The waiter is tested first and so has a tray in any pose. When carrying, the role alone
    /// decides; otherwise choice, picked among 4 values in PersonLook, can vary the thing. A
    /// gardener, for example, gets the fork for choice 2 and the watering can for 0, 1 and 3.
    /// </summary>
    private Held HeldFor(int choice)
    {
        if (role == PersonRole.Waiter)
        {
            return Held.Tray;
        }

        if (pose == PersonPose.Carrying)
        {
            return role switch
            {
                PersonRole.Chef => Held.Pot,
                PersonRole.Vendor or PersonRole.Shopper or PersonRole.Gardener => Held.Basket,
                PersonRole.Child => Held.Ball,
                PersonRole.Lifeguard => Held.Float,
                PersonRole.Librarian => Held.Books,
                PersonRole.Tourist => Held.Map,
                _ => Held.Parcel,
            };
        }

        return role switch
        {
            PersonRole.Chef => Held.Ladle,
            PersonRole.Vendor => Held.Loaf,
            PersonRole.Shopper => Held.Bag,
            PersonRole.Child => choice switch { 0 or 1 => Held.Balloon, 2 => Held.IceCream, _ => Held.Ball },
            PersonRole.Lifeguard => Held.Float,
            PersonRole.Guard => choice % 2 == 0 ? Held.Flag : Held.Lamp,
            PersonRole.Librarian => Held.Book,
            PersonRole.Gardener => choice % 3 == 2 ? Held.Fork : Held.WateringCan,
            PersonRole.Tourist => choice % 2 == 0 ? Held.Map : Held.Camera,
            _ => choice switch { 0 => Held.Bag, 1 => Held.Newspaper, 2 => Held.Bouquet, _ => Held.Book },
        };
    }

    /// <summary>
    /// Hats coloured with look.Scarf match the scarf that Paint draws, because those roles wear
    /// look.Top and both colours then come from ScarfOver with the same top and variant.
    /// </summary>
    private (Hat Hat, SKColor Color) HatFor(in PersonLook look, in SceneItem item)
    {
        var straw = new SKColor(240, 206, 120);
        return role switch
        {
            PersonRole.Chef => (Hat.Toque, Hue.SNOW),
            PersonRole.Vendor => (Hat.Cap, item.Secondary),
            PersonRole.Shopper => (Hat.Beret, look.Scarf),
            PersonRole.Child => (look.Choice % 2 == 0 ? Hat.Cap : Hat.Beanie, look.Scarf),
            PersonRole.Lifeguard => (Hat.SunHat, straw),
            PersonRole.Guard => (Hat.UniformCap, ColorMath.Darken(item.Primary, 0.2f)),
            PersonRole.Librarian => (Hat.Beret, look.Scarf),
            PersonRole.Gardener => (Hat.SunHat, straw),
            PersonRole.Tourist => (Hat.BucketHat, new SKColor(226, 214, 170)),
            PersonRole.Waiter => (Hat.Cap, ColorMath.Darken(item.Primary, 0.25f)),
            _ => (look.Choice switch { 0 => Hat.Beanie, 1 => Hat.Cap, 2 => Hat.Beret, _ => Hat.SunHat }, look.Choice == 3 ? straw : look.Scarf),
        };
    }

    /// <summary>
    /// Gives elbow and hand for both arms, with x measured from the body's middle and positive to
    /// the front. Paint uses the points for the arms and for placing held things, and BoundsOf has
    /// side limits that must still contain them.
    /// </summary>
    private ((SKPoint Elbow, SKPoint Hand) Back, (SKPoint Elbow, SKPoint Hand) Front) Hands(in Frame f)
    {
        var w = f.HalfWidth;
        var mid = (f.Shoulder + f.Hip) / 2f;
        // The relaxed back arm, shared by the poses that occupy just the front one.
        var hangBack = (new SKPoint(-w - 2, mid), new SKPoint(-w - 1, f.Hip + 1));
        if (role == PersonRole.Waiter && pose == PersonPose.Carrying)
        {
            // The front hand ends at Shoulder + 18, just beneath the tray that Paint places from
            // Shoulder + 14, so the two offsets belong together.
            return (hangBack, (new SKPoint(w + 2, f.Shoulder + 24), new SKPoint(w + 12, f.Shoulder + 18)));
        }

        return pose switch
        {
            PersonPose.Walking => ((new SKPoint(-w - 3, mid), new SKPoint(-w - 7, f.Hip - 1)), (new SKPoint(w + 3, mid), new SKPoint(w + 8, f.Hip - 3))),
            PersonPose.Waving => (hangBack, (new SKPoint(w + 10, f.Shoulder - 4), new SKPoint(w + 10, f.Shoulder - 19))),
            PersonPose.Reaching => (hangBack, (new SKPoint(w + 10, f.Shoulder + 4), new SKPoint(w + 21, f.Shoulder + 1))),
            PersonPose.Carrying => ((new SKPoint(-w + 4, f.Hip - 3), new SKPoint(w - 3, f.Hip - 7)), (new SKPoint(w + 4, mid + 3), new SKPoint(w + 9, f.Hip - 8))),
            PersonPose.Sitting => ((new SKPoint(-w + 2, f.Hip - 2), new SKPoint(w + 3, f.Hip - 5)), (new SKPoint(w + 2, mid + 2), new SKPoint(w + 9, f.Hip - 4))),
            _ => (hangBack, (new SKPoint(w + 2, mid), new SKPoint(w + 2, f.Hip + 1))),
        };
    }

    private void Legs(SKCanvas canvas, in Frame f, in PersonLook look, in Outfit outfit)
    {
        // Painted in index order, so legs[1] is the nearer leg and overlaps legs[0].
        Span<(SKPoint Hip, SKPoint Knee, SKPoint Ankle)> legs = stackalloc (SKPoint, SKPoint, SKPoint)[2];
        var ankle = -5f;
        if (pose == PersonPose.Sitting)
        {
            // Thighs run forward almost level from the hips and the shins drop to the floor. The
            // far leg is set 3 or 4 back so that it still shows behind the near one.
            var knee = role == PersonRole.Child ? 15f : 21f;
            legs[0] = (new SKPoint(-4, f.Hip), new SKPoint(knee - 3, f.Hip - 1), new SKPoint(knee - 4, ankle));
            legs[1] = (new SKPoint(-2, f.Hip), new SKPoint(knee, f.Hip), new SKPoint(knee, ankle));
        }
        else if (pose == PersonPose.Walking)
        {
            // The knee is halfway between hip and ankle, at -26.5 for an adult, and bends forward
            // in the leading leg.
            var kneeY = (f.Hip + ankle) / 2f;
            legs[0] = (new SKPoint(-2, f.Hip), new SKPoint(-5, kneeY), new SKPoint(-11, ankle));
            legs[1] = (new SKPoint(2, f.Hip), new SKPoint(7, kneeY), new SKPoint(9, ankle));
        }
        else
        {
            var kneeY = (f.Hip + ankle) / 2f;
            legs[0] = (new SKPoint(-4.5f, f.Hip), new SKPoint(-4.5f, kneeY), new SKPoint(-4.5f, ankle));
            legs[1] = (new SKPoint(4.5f, f.Hip), new SKPoint(4.5f, kneeY), new SKPoint(4.5f, ankle));
        }

        foreach (var (hip, knee, foot) in legs)
        {
            // Bare legs under shorts and skirts; the cloth covers down to the knee.
            var bare = outfit.LegCloth is null;
            using var leg = new SKPath();
            leg.MoveTo(hip);
            leg.LineTo(knee);
            leg.LineTo(foot);
            // No leg cloth means a bare leg under a skirt. Short legs are also painted in skin
            // first, and the cloth is laid over them in the next step.
            Limb(canvas, leg, bare || outfit.ShortLegs ? look.Skin : outfit.LegCloth!.Value, f.LegWidth);
            if (!bare && outfit.ShortLegs)
            {
                using var shorts = new SKPath();
                shorts.MoveTo(hip);
                // The shorts cover four fifths of the thigh: from an adult's hip at -48 toward a
                // knee at -26.5 they end at -30.8. The extra width of 2 hides the skin's edges
                // beneath.
                shorts.LineTo(SKPoint.Add(hip, new SKPoint((knee.X - hip.X) * 0.8f, (knee.Y - hip.Y) * 0.8f)));
                Limb(canvas, shorts, outfit.LegCloth!.Value, f.LegWidth + 2);
            }

            // The shoe's height is fixed to the floor, not to the ankle, and it is shifted 2.5
            // forward so that the toes point right.
            using var shoe = Shapes.Ellipse(foot.X + 2.5f, -3.6f, f.LegWidth * 0.7f, 3.1f);
            Toon.Body(canvas, shoe, outfit.Boots ?? look.Shoes);
        }

        if (outfit.Skirt is { } skirt)
        {
            // Sitting, the skirt becomes a flat strip over the lap that ends just short of the
            // knee, with its lower edge at Hip + 4.5, exactly SEAT_LINE. Otherwise it flares by 5
            // on both sides down to Hip + 15.
            using var cloth = pose == PersonPose.Sitting
                ? Shapes.Round(-f.HalfWidth, f.Hip - 5, role == PersonRole.Child ? 14 : 19, f.Hip + 4.5f, 4)
                : Shapes.RoundPolygon(3, new(-f.HalfWidth + 1, f.Hip - 6), new(f.HalfWidth - 1, f.Hip - 6), new(f.HalfWidth + 4, f.Hip + 15), new(-f.HalfWidth - 4, f.Hip + 15));
            Toon.Body(canvas, cloth, skirt);
        }
    }

    private void Torso(SKCanvas canvas, in Frame f, in Outfit outfit, in PersonLook look)
    {
        var w = f.HalfWidth;
        // A long coat hangs 12 below the hips, but on a seated person it stops at 3, or it would
        // fall past the seat line.
        var hem = f.Hip + (outfit.LongCoat && pose != PersonPose.Sitting ? 12 : 3);
        using (var body = Shapes.Round(-w, f.Shoulder - 3, w, hem, 7, 3))
        {
            Toon.Body(canvas, body, outfit.Top);
        }

        // Lower edge of the chef's and vendor's aprons. The vendor's is shorter and, by the bib
        // line below, starts at the waist, while the chef's begins near the shoulders.
        var knee = pose == PersonPose.Sitting ? f.Hip + 3 : f.Hip + (role == PersonRole.Vendor ? 12 : 20);
        switch (role)
        {
            case PersonRole.Chef:
            case PersonRole.Vendor:
                var bib = role == PersonRole.Chef ? f.Shoulder + 5 : f.Hip - 8;
                using (var apron = Shapes.Round(-w + 2, bib, w + 1, knee, 3))
                {
                    Toon.Body(canvas, apron, role == PersonRole.Chef ? look.Top : outfit.Accent);
                }

                break;
            case PersonRole.Gardener:
                using (var overalls = Shapes.Round(-w + 3, f.Shoulder + 9, w - 1, f.Hip + 3, 2))
                {
                    // The accent is the same colour as the gardener's trousers, so this panel and
                    // the legs read as one garment.
                    Toon.Body(canvas, overalls, outfit.Accent);
                    Toon.Dot(canvas, -w + 6, f.Shoulder + 12, 1.8f, Hue.GOLD);
                    Toon.Dot(canvas, w - 4, f.Shoulder + 12, 1.8f, Hue.GOLD);
                }

                break;
            case PersonRole.Librarian:
                // The shirt front narrows from 8 at the neck to 4 at the hem and stops 1 above it,
                // staying inside the coat's outline.
                using (var shirt = Shapes.Polygon(new(-3, f.Shoulder - 2), new(5, f.Shoulder - 2), new(3, hem - 1), new(-1, hem - 1)))
                {
                    Toon.Flat(canvas, shirt, Hue.CREAM);
                }

                break;
            case PersonRole.Guard:
                for (var i = 0; i < 3; i++)
                {
                    // Buttons sit 7, 15 and 23 below the shoulders, within an adult's body length
                    // of 28.
                    Toon.Disc(canvas, 2, f.Shoulder + 7 + i * 8, 1.8f, Hue.GOLD);
                }

                break;
            case PersonRole.Lifeguard:
                using (var cross = new SKPath())
                {
                    // Centred between shoulders and hips, so the cross follows the body when the
                    // pose lowers it.
                    var cy = (f.Shoulder + f.Hip) / 2f;
                    cross.MoveTo(0, cy - 5);
                    cross.LineTo(0, cy + 5);
                    cross.MoveTo(-5, cy);
                    cross.LineTo(5, cy);
                    Toon.Stroke(canvas, cross, Hue.SNOW, 3.5f);
                    Toon.Line(canvas, -5, f.Shoulder - 1, 4, f.Shoulder + 11, new SKColor(250, 220, 60), 1.3f);
                    Toon.Disc(canvas, 4, f.Shoulder + 12, 2.2f, Hue.METAL);
                }

                break;
            case PersonRole.Waiter:
                using (var shirt = Shapes.Polygon(new(-4, f.Shoulder - 2), new(6, f.Shoulder - 2), new(1, f.Shoulder + 12)))
                {
                    Toon.Flat(canvas, shirt, Hue.SNOW);
                }

                // Seated, the apron ends at the torso's hem; otherwise it hangs to Hip + 22.
                using (var apron = Shapes.Round(-w + 1, f.Hip - 6, w + 1, pose == PersonPose.Sitting ? f.Hip + 3 : f.Hip + 22, 3))
                {
                    Toon.Body(canvas, apron, outfit.Accent);
                }

                break;
            case PersonRole.Tourist:
                // A strap down the back edge of the chest, which ties in the pack that Paint drew
                // behind the body.
                Toon.Line(canvas, -w + 4, f.Shoulder - 1, -w + 5, f.Hip - 2, new SKColor(180, 90, 40), 3f);
                break;
        }
    }

    /// <summary>
    /// towel adds a second hanging end. The ends start at Shoulder + 3 and the wrap, painted last,
    /// reaches Shoulder + 8, which hides where they join.
    /// </summary>
    private static void Scarf(SKCanvas canvas, in Frame f, float hx, SKColor color, bool towel)
    {
        using var wrap = Shapes.Round(hx - 13, f.Shoulder - 2, hx + 12, f.Shoulder + 8, 5);
        using var tail = Shapes.Round(hx + 1, f.Shoulder + 3, hx + 11, f.Shoulder + 29, 3);
        using var tail2 = Shapes.Round(hx - 10, f.Shoulder + 3, hx, f.Shoulder + 29, 3);
        if (towel)
        {
            Toon.Body(canvas, tail2, color);
        }

        Toon.Body(canvas, tail, color);
        Toon.Body(canvas, wrap, color);
        // A snow-white towel gets a blue stripe; any other colour, including a waiter's two-ended
        // scarf, gets a darker shade of itself.
        var stripe = towel && color == Hue.SNOW ? new SKColor(70, 150, 220) : ColorMath.Darken(color, 0.2f);
        Toon.Line(canvas, hx + 4, f.Shoulder + 20, hx + 9, f.Shoulder + 20, stripe, 2.2f);
    }

    /// <summary>
    /// One path through all three points keeps the elbow joined. The hand's disc is half a pixel
    /// larger in radius than the sleeve, 4 for an adult's arm of 7, so it covers the sleeve's end.
    /// </summary>
    private static void Arm(SKCanvas canvas, SKPoint shoulder, SKPoint elbow, SKPoint hand, SKColor sleeve, SKColor skin, float width)
    {
        using var arm = new SKPath();
        arm.MoveTo(shoulder);
        arm.LineTo(elbow);
        arm.LineTo(hand);
        Limb(canvas, arm, sleeve, width);
        Toon.Disc(canvas, hand.X, hand.Y, width * 0.5f + 0.5f, skin);
    }

    private static void Limb(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        // The wider dark stroke goes first and the coloured one on top, leaving Toon.OUTLINE
        // showing on both sides. Reversing them would hide the colour.
        Toon.Stroke(canvas, path, ColorMath.Outline(color), width + Toon.OUTLINE * 2f);
        Toon.Stroke(canvas, path, color, width);
    }

    /// <summary>The body's measures in a pose: heights of the hips, shoulders and head centre, and thicknesses.</summary>
    private readonly record struct Frame(float Hip, float Shoulder, float HeadY, float HeadR, float HalfWidth, float LegWidth, float ArmWidth);

    /// <summary>What a role wears, from the person's look and the item's colours.</summary>
    private readonly record struct Outfit(SKColor Top, SKColor Sleeve, SKColor? LegCloth, bool ShortLegs, SKColor? Skirt, SKColor Accent, SKColor? Boots, bool LongCoat)
    {
        /// <summary>
        /// Turns the look's colours into garments for a role. Accent is the extra piece Torso
        /// draws, such as an apron or overalls, and null Boots leaves the look's own shoes.
        /// </summary>
        public static Outfit Of(PersonRole role, in PersonLook look)
        {
            var white = new SKColor(248, 248, 244);
            // Exactly one of skirt and trousers is set, so a skirt leaves LegCloth null and Legs
            // paints bare skin. Roles with a set uniform pass null for the skirt and name their
            // leg colour directly, which makes look.Skirt irrelevant to them.
            var skirt = look.Skirt ? look.Bottom : (SKColor?)null;
            var trousers = look.Skirt ? (SKColor?)null : look.Bottom;
            return role switch
            {
                PersonRole.Chef => new Outfit(white, white, look.Neutral, false, null, look.Top, null, false),
                PersonRole.Vendor => new Outfit(look.Top, look.Top, look.Neutral, false, null, look.Bottom, null, false),
                PersonRole.Shopper => new Outfit(look.Top, look.Top, trousers, false, skirt, look.Bottom, null, true),
                PersonRole.Child => new Outfit(look.Top, look.Top, trousers, true, skirt, look.Bottom, null, false),
                PersonRole.Lifeguard => new Outfit(new SKColor(228, 52, 52), new SKColor(228, 52, 52), look.Top, true, null, look.Top, null, false),
                PersonRole.Guard => new Outfit(look.Top, look.Top, look.Bottom, false, null, look.Bottom, null, true),
                PersonRole.Librarian => new Outfit(look.Top, look.Top, trousers, false, skirt, look.Bottom, null, false),
                PersonRole.Gardener => new Outfit(look.Top, look.Top, look.Bottom, false, null, look.Bottom, new SKColor(60, 130, 80), false),
                PersonRole.Tourist => new Outfit(look.Top, look.Top, look.Bottom, true, null, look.Bottom, null, false),
                PersonRole.Waiter => new Outfit(look.Top, white, look.Neutral, false, null, white, null, false),
                _ => new Outfit(look.Top, look.Top, trousers, false, skirt, look.Bottom, null, false),
            };
        }
    }
}
