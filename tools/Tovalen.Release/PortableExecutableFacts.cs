/*
 * Reads PE headers and reduces them to a few facts, printed as one line per file. PrintAll calls
 * Read for each path, and Read takes the machine, subsystem and managed flags from the headers,
 * then has HasIconGroup walk the raw resource bytes. Header problems travel as
 * BadImageFormatException, which PrintAll turns into a not-pe line.
 */
using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using PeMachine = System.Reflection.PortableExecutable.Machine;
using PeSubsystem = System.Reflection.PortableExecutable.Subsystem;

namespace Tovalen.Release;

/// <summary>What a package check asks of a Windows executable or a .NET assembly, read from its PE headers.</summary>
internal sealed record PortableExecutableFacts(string Machine, string Subsystem, bool IsManaged, bool IsReadyToRun, bool HasIcon)
{
    private const int RT_GROUP_ICON = 14;

    public static int PrintAll(IEnumerable<string> files)
    {
        var status = 0;
        foreach (var file in files)
        {
            try
            {
                var facts = Read(file);
                Console.WriteLine($"{file} machine={facts.Machine} subsystem={facts.Subsystem} managed={YesNo(facts.IsManaged)} r2r={YesNo(facts.IsReadyToRun)} icon={YesNo(facts.HasIcon)}");
            }
            catch (Exception e) when (e is BadImageFormatException or IOException)
            {
                Console.WriteLine($"{file} not-pe ({e.Message})");
                // One unreadable file doesn't stop the loop, but the status stays 1 even if later
                // files are fine.
                status = 1;
            }
        }

        return status;
    }

    public static PortableExecutableFacts Read(string file)
    {
        using var stream = File.OpenRead(file);
        using var reader = new PEReader(stream);
        var headers = reader.PEHeaders;
        var pe = headers.PEHeader ?? throw new BadImageFormatException("no optional header");
        var cor = headers.CorHeader;
        var machine = headers.CoffHeader.Machine switch
        {
            PeMachine.Amd64 => "x64",
            PeMachine.Arm64 => "arm64",
            PeMachine.I386 => "x86",
            var other => other.ToString(),
        };
        var subsystem = pe.Subsystem switch
        {
            PeSubsystem.WindowsGui => "gui",
            PeSubsystem.WindowsCui => "console",
            var other => other.ToString(),
        };
        // Without a CLR header the size is null, and null > 0 is false, so native files report
        // r2r=no.
        return new PortableExecutableFacts(machine, subsystem, cor != null, cor?.ManagedNativeHeaderDirectory.Size > 0, HasIconGroup(reader, pe));
    }

    // The resource tree's first level is the resource type; an icon group is what Explorer shows.
    private static bool HasIconGroup(PEReader reader, PEHeader pe)
    {
        var directory = pe.ResourceTableDirectory;
        if (directory.Size == 0)
        {
            return false;
        }

        // The data runs from the directory's address to the end of its section; the 16 bytes
        // checked next are the fixed header before the entries.
        var block = reader.GetSectionData(directory.RelativeVirtualAddress).GetContent();
        if (block.Length < 16)
        {
            return false;
        }

        var span = block.AsSpan();
        int named = BinaryPrimitives.ReadUInt16LittleEndian(span[12..]);
        int ids = BinaryPrimitives.ReadUInt16LittleEndian(span[14..]);
        // Named entries come before numeric ones, so the scan skips them. With 1 named and 2
        // numeric entries, i is 1 then 2, and the entries start at bytes 24 and 32.
        for (var i = named; i < named + ids; i++)
        {
            var at = 16 + 8 * i;
            // The bounds test must come first, so that a count larger than the data can't cause a
            // read past the end.
            if (at + 8 <= span.Length && BinaryPrimitives.ReadUInt32LittleEndian(span[at..]) == RT_GROUP_ICON)
            {
                return true;
            }
        }

        return false;
    }

    private static string YesNo(bool value) => value ? "yes" : "no";
}
