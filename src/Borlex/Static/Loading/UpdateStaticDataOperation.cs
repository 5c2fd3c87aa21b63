/*
 * Sends a group's file names with their versions and turns the plain-text answer into a table of
 * files. Text enters the response through OnParsed or GetFromRawResponse, and both end in
 * UpdateFromRawResponse. That method moves one cursor through the text: ReadLine takes a header
 * and steps past its line break, then the body is cut out by its length.
 */
using System.Globalization;

namespace Borlex.Static;

/// <summary>Asks the server for the design files of a group that are newer than the device's.</summary>
public sealed class UpdateStaticDataOperation(long grp)
    : BaseApiOperation<UpdateStaticDataOperation.StaticDataRequest, UpdateStaticDataOperation.StaticDataResponse>(new(grp))
{
    public sealed class StaticDataRequest(long grp) : BaseApiRequest("getrawfiles")
    {
        [JsonProperty("files")]
        public List<FileWithVersion> Files { get; } = FileResourcesLoader.GetGroup(grp).WithVersions(StaticDataFileName.ALL);
    }

    /// <summary>Not JSON: a line "version;time", then for each file a line "name;version;length" and that many text units.</summary>
    public sealed class StaticDataResponse : BaseApiResponse, INotJsonResponse
    {
        public string? ResponseText { get; set; }

        public OrderedDictionary<string, FileWithVersionData> Files { get; } = [];

        public ModelVersionData ModelData { get; private set; } = new();

        public static StaticDataResponse GetFromRawResponse(string text)
        {
            var response = new StaticDataResponse();
            response.UpdateFromRawResponse(text);
            return response;
        }

        public override void OnParsed(string json)
        {
            base.OnParsed(json);
            UpdateFromRawResponse(json);
        }

        /// <summary>Throws <see cref="FormatException"/> for a text that is cut off or breaks the format.</summary>
        public void UpdateFromRawResponse(string text)
        {
            // For the header "5;100", the file line "a;3;2" and the body "hi", the cursor goes 0,
            // 6, 12, 14, which is the text's length. No line break follows a body, so the next
            // file line starts right after it.
            var position = 0;
            var header = ReadLine(text, ref position, 2);
            ModelData = new ModelVersionData { Version = ReadNumber(header[0]), Time = ReadNumber(header[1]) };
            Files.Clear();
            while (position < text.Length)
            {
                var line = ReadLine(text, ref position, 3);
                var (name, version, length) = (line[0], ReadNumber(line[1]), ReadNumber(line[2]));
                if (!SafeFile.IsPlainName(name))
                    throw new FormatException("A file's name is not plain.");
                // Compared as long, so a huge length fails here and the casts to int below cannot
                // overflow.
                if (length < 0 || length > text.Length - position)
                    throw new FormatException($"The file {name} is cut off.");

                // A repeated name overwrites the earlier entry.
                Files[name] = new FileWithVersionData { Data = text.Substring(position, (int)length), Ver = version };
                position += (int)length;
            }
        }

        private static string[] ReadLine(string text, ref int position, int partCount)
        {
            // Without a line break there are no parts, so the count check below throws before the
            // meaningless position of 0 is used.
            var end = text.IndexOf('\n', position);
            var parts = end < 0 ? [] : text[position..end].Split(';');
            position = end + 1;
            return parts.Length >= partCount ? parts : throw new FormatException("A header line is missing or incomplete.");
        }

        /// <summary>
        /// Accepts a minus sign, so the caller has to check a length for being negative.
        /// </summary>
        private static long ReadNumber(string part) =>
            long.TryParse(part, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new FormatException("A header has no number.");
    }
}
