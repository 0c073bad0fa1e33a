namespace Quindle.Content;

// Chance that falls the same way every time a model is built.
public sealed partial class Modeller
{
    private int seed;
    private int throws;

    /// <summary>Starts the dice afresh, so that what follows no longer depends on what came before.</summary>
    public void Seed(int value) => (seed, throws) = (value, 0);

    /// <summary>
    /// Models with dice of their own, and then takes only so many throws from these, so that what is modelled afterwards comes out
    /// the same however much detail <paramref name="model"/> is given.
    /// </summary>
    public void Aside(int seed, int throws, Action model)
    {
        (int keptSeed, int keptThrows) = (this.seed, this.throws);
        Seed(seed);
        model();
        (this.seed, this.throws) = (keptSeed, keptThrows + throws);
    }

    /// <summary>Lets go by the throws that a finer form would have taken, so that what is modelled afterwards comes out the same.</summary>
    public void Skip(int count) => throws += count;

    /// <summary>
    /// Models <paramref name="coarse"/> where <paramref name="fine"/> would have stood, and then takes the throws the fine one would
    /// have taken, counted on a scratch copy that is let go of at once: for a thing whose throws are too many to tally by hand.
    /// </summary>
    public void InPlaceOf(Model fine, Model coarse)
    {
        Modeller scratch = new(seed) { throws = throws };
        fine(scratch);
        coarse(this);
        throws = scratch.throws;
    }

    /// <summary>Up to this much either way.</summary>
    public double Jitter(double amount) => Num.Hash(throws++, seed) * amount;

    public Xyz Jitter(double x, double y, double z) => (Jitter(x), Jitter(y), Jitter(z));

    public double Between(double least, double most) => (least + most) / 2 + Jitter((most - least) / 2);

    public bool Chance(double probability) => Between(0, 1) < probability;

    public T Pick<T>(params T[] choices) => choices[Math.Min((int)Between(0, choices.Length), choices.Length - 1)];
}
