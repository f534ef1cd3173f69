/*
 * Walks each chosen tour twice, first with late false and then true, and prints the faults found;
 * the exit code is 1 if there are any.
 */
namespace SixHeroes.Playtest;

static class GalleryCommand
{
    /// <param name="names">The tours to walk; all of them when empty.</param>
    public static int Run(string[] names)
    {
        var folder = Directory.CreateDirectory(Path.Combine("out", "gallery")).FullName;
        // ToList makes the tours run here, before the folder's files are counted.
        var faults = Tour.All
            .Where(tour => names.Length == 0 || names.Contains(tour.Name))
            .SelectMany(tour => tour.Take(late: false, folder).Concat(tour.Take(late: true, folder)))
            .ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{Directory.GetFiles(folder).Length} pictures in {folder}; {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }
}
