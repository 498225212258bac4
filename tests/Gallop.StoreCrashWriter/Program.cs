using System.Globalization;
using Gallop.Engine.Storage;

namespace Gallop.StoreCrashWriter;

/// <summary>
/// Opens the store of the folder given as the first argument and saves a growing counter in a loop until it is
/// killed. Every save writes the same round number into a set of keys of all three kinds, so a reader can tell a
/// complete copy from a mix of two. After each finished save it prints "saved N".
/// </summary>
public static class Program
{
    public const int Keys = 40;

    public static int Main(string[] args)
    {
        if (args.Length < 1) { Console.Error.WriteLine("usage: Gallop.StoreCrashWriter <folder>"); return 2; }
        using var store = FilePreferenceStore.Open(args[0]);
        if (store.ReadOnly) { Console.Out.WriteLine("readonly " + store.Mode); return 3; }
        int round = store.GetInt("round");
        Console.Out.WriteLine("opened " + round.ToString(CultureInfo.InvariantCulture));
        while (true)
        {
            round++;
            store.SetInt("round", round);
            for (int k = 0; k < Keys; k++)
            {
                store.SetInt("int" + k.ToString(CultureInfo.InvariantCulture), round * 7 + k);
                store.SetFloat("float" + k.ToString(CultureInfo.InvariantCulture), round / 3f + k);
                store.SetString("text" + k.ToString(CultureInfo.InvariantCulture), "round " + round.ToString(CultureInfo.InvariantCulture) + " key " + k.ToString(CultureInfo.InvariantCulture));
            }
            store.Save();
            Console.Out.WriteLine("saved " + round.ToString(CultureInfo.InvariantCulture));
        }
    }
}
