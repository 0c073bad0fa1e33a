namespace Quindle.Content;

public static partial class Props
{
    /// <summary>
    /// A frame's moulding round an opening of <paramref name="width"/> by <paramref name="height"/> centred on the origin. Each point of the
    /// profile, from the opening's edge outwards, says how far out it lies, how far it stands before the picture (-Z), and the paint of the
    /// band that ends there. Every band is shaded as a light from the top left would shade it, so that an unlit moulding still shows its
    /// depth; and the bands are given farthest first, so that it reads rightly even where it is drawn over a scene without depth.
    /// </summary>
    public static Model Moulding(double width, double height, params (double Reach, double Z, Paint Paint)[] profile) => m =>
    {
        foreach (int i in Enumerable.Range(1, profile.Length - 1).OrderByDescending(i => profile[i - 1].Z + profile[i].Z))
        {
            var (inner, outer) = (profile[i - 1], profile[i]);

            // A band that comes forward as it goes out faces the middle, one that goes back faces away; flat, it faces the eye.
            double rise = inner.Z - outer.Z, slope = Math.Sign(rise) * Math.Min(1, Math.Abs(rise) / Math.Max(.01, outer.Reach - inner.Reach));
            (double wi, double hi, double wo, double ho) = (width / 2 + inner.Reach, height / 2 + inner.Reach, width / 2 + outer.Reach, height / 2 + outer.Reach);
            Side([(-wi, hi), (wi, hi)], [(wo, ho), (-wo, ho)], towardsLight: -1);
            Side([(wi, hi), (wi, -hi)], [(wo, -ho), (wo, ho)], towardsLight: 1);
            Side([(wi, -hi), (-wi, -hi)], [(-wo, -ho), (wo, -ho)], towardsLight: 1);
            Side([(-wi, -hi), (-wi, hi)], [(-wo, ho), (-wo, -ho)], towardsLight: -1);

            // Seen from the middle, the top and the left face away from the light.
            void Side(Xy[] near, Xy[] far, int towardsLight) => m.Polygon(
                [near[0].AtZ(inner.Z), near[1].AtZ(inner.Z), far[0].AtZ(outer.Z), far[1].AtZ(outer.Z)], outer.Paint * (1 + .24 * towardsLight * slope));
        }
    };
}
