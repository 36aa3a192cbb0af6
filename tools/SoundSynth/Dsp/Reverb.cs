namespace SoundSynth.Dsp;

/// <summary>
/// Schroeder-style reverb: parallel damped feedback combs followed by series all-passes.
/// Small settings give the sense of a room around a sound; larger ones the music's hall.
/// </summary>
public sealed class Reverb
{
    private static readonly int[] CombLengths = { 1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617 };
    private static readonly int[] AllPassLengths = { 556, 441, 341, 225 };

    private readonly double[][] combs;
    private readonly double[] combStore;
    private readonly int[] combIndex;
    private readonly double[][] allPasses;
    private readonly int[] allPassIndex;
    private readonly double feedback;
    private readonly double damping;

    /// <param name="size">0..1: length of the tail (feedback of the combs).</param>
    /// <param name="damping">0..1: how quickly high frequencies die away in the tail.</param>
    /// <param name="scale">stretches the delay lines (smaller than 1 gives a smaller room).</param>
    public Reverb(double size, double damping, double scale = 1.0)
    {
        feedback = 0.7 + 0.28 * size;
        this.damping = damping;
        combs = CombLengths.Select(l => new double[Math.Max(8, (int)(l * scale))]).ToArray();
        combStore = new double[combs.Length];
        combIndex = new int[combs.Length];
        allPasses = AllPassLengths.Select(l => new double[Math.Max(8, (int)(l * scale))]).ToArray();
        allPassIndex = new int[allPasses.Length];
    }

    public double Process(double input)
    {
        double x = input * 0.015;
        double output = 0;
        for (int c = 0; c < combs.Length; c++)
        {
            var line = combs[c];
            int i = combIndex[c];
            double y = line[i];
            combStore[c] = y * (1 - damping) + combStore[c] * damping;
            line[i] = x + combStore[c] * feedback;
            combIndex[c] = (i + 1) % line.Length;
            output += y;
        }
        for (int a = 0; a < allPasses.Length; a++)
        {
            var line = allPasses[a];
            int i = allPassIndex[a];
            double b = line[i];
            line[i] = output + b * 0.5;
            output = b - output;
            allPassIndex[a] = (i + 1) % line.Length;
        }
        return output;
    }

    /// <summary>Adds a reverberated copy of the whole buffer to itself (wet level relative to the dry signal).</summary>
    public static void AddRoom(double[] x, double wet, double size = 0.3, double damping = 0.5, double scale = 0.5)
    {
        var r = new Reverb(size, damping, scale);
        for (int i = 0; i < x.Length; i++) x[i] += wet * r.Process(x[i]);
    }
}
