/*
 * Makes up display names by joining a random family name and a random given name with a blank.
 * Each list is held as one comma-separated constant, which its property splits on first access and
 * caches in a static field. The two draws are separate, so any family name can meet any given
 * name, and names may repeat from call to call.
 */
using Avatarium.Store;

namespace Avatarium.UI;

/// <summary>_random English person names for the painting show's authors: a family name, a blank and a given name.</summary>
public static class RandomNames
{
    // Stored as one text each and split once, at first use, then kept for the run.
    private const string FamilyNamesText =
        "Adams,Alexander,Ali,Allen,Anderson,Armstrong,Bailey,Baker,Barnes,Bell,Bennett,Boyd,Brooks,Brown,Bryant,Butler,Campbell,Carter,Castillo,Chen,Clark,Cole,Coleman,Collins,Cook,Cooper,Cox,Cruz,Davies,Davis,Diaz,Edwards,Ellis,Evans,Fernandez,Fisher,Flores,Ford,Foster,Garcia,Gomez,Gonzalez,Graham,Gray,Green,Griffin,Hall,Hamilton,Harris,Hayes,Henderson,Hernandez,Hill,Howard,Hughes,Hunt,Jackson,James,Jenkins,Johnson,Jones,Jordan,Kelly,Kennedy,Khan,Kim,King,Lee,Lewis,Long,Lopez,Marshall,Martin,Martinez,Mason,Miller,Mitchell,Moore,Morgan,Morris,Murphy,Myers,Nelson,Nguyen,Ortiz,Parker,Patel,Patterson,Perez,Perry,Peterson,Phillips,Powell,Price,Ramirez,Reed,Reyes,Richardson,Rivera,Roberts,Robinson,Rodriguez,Rogers,Ross,Russell,Sanchez,Sanders,Scott,Simmons,Singh,Smith,Stewart,Sullivan,Taylor,Thomas,Thompson,Torres,Turner,Walker,Wallace,Ward,Washington,Watson,White,Williams,Wilson,Wood,Wright,Young";

    /// <summary>
    /// Split on bare commas with nothing trimmed or dropped: a blank after a comma would become
    /// part of a name, and a trailing comma would add an empty one.
    /// </summary>
    private const string GivenNamesText =
        "Aaliyah,Abigail,Addison,Adrian,Adriana,Aiden,Alexa,Alexander,Alice,Allison,Alyssa,Amelia,Andrew,Anna,Anthony,Aria,Ariana,Asher,Ashley,Aubrey,Audrey,Aurora,Austin,Ava,Avery,Bella,Benjamin,Bentley,Brandon,Brayden,Brody,Brooklyn,Caleb,Cameron,Camila,Carson,Carter,Charles,Charlotte,Chloe,Christian,Christopher,Claire,Colton,Connor,Cooper,Cora,Daniel,David,Delilah,Dominic,Dylan,Easton,Eleanor,Elena,Eli,Elias,Elijah,Elizabeth,Ella,Ellie,Emilia,Emily,Emma,Emmett,Ethan,Evan,Evelyn,Everly,Ezra,Faith,Finn,Gabriel,Gabriella,Gavin,Gemma,Genesis,Gianna,Grace,Grayson,Hailey,Hannah,Harper,Hazel,Henry,Hudson,Hunter,Ian,Isaac,Isabella,Isaiah,Isla,Ivy,Jack,Jackson,Jacob,Jade,James,Jasmine,Jaxon,Jayden,Jeremiah,John,Jonathan,Jordan,Joseph,Joshua,Josiah,Julia,Julian,Kayden,Kaylee,Kennedy,Kinsley,Kylie,Landon,Lauren,Layla,Leah,Leo,Levi,Liam,Lillian,Lily,Lincoln,Logan,Lucas,Lucy,Luke,Luna,Lydia,Madelyn,Madison,Maria,Mason,Mateo,Matthew,Maya,Mia,Michael,Mila,Miles,Naomi,Natalie,Nathan,Nevaeh,Nicholas,Noah,Nolan,Nora,Oliver,Olivia,Owen,Paisley,Parker,Penelope,Piper,Quinn,Reagan,Riley,Robert,Ruby,Ryan,Sadie,Samantha,Samuel,Sarah,Savannah,Scarlett,Sebastian,Sienna,Skylar,Sofia,Sophia,Stella,Theodore,Thomas,Tristan,Valentina,Victoria,Violet,Wesley,William,Wyatt,Xavier,Yadiel,Zoe";

    /// <summary>
    /// Null until the matching property is first read; after that the same array is handed out on
    /// each read.
    /// </summary>
    private static string[]? _familyNames;
    private static string[]? _givenNames;

    public static IReadOnlyList<string> FamilyNames => _familyNames ??= FamilyNamesText.Split(',');

    public static IReadOnlyList<string> GivenNames => _givenNames ??= GivenNamesText.Split(',');

    /// <summary>A family name and a given name, each drawn uniformly from its list.</summary>
    public static string RandomFullName()
    {
        // Held in a local so that the count and the lookup below use the same list.
        IReadOnlyList<string> family = FamilyNames;
        IReadOnlyList<string> given = GivenNames;
        // The family name comes first, as in "Adams Zoe". The drawn index must lie between 0 and
        // Count - 1, or the lookup throws. Some names, such as Jackson and Carter, are in both
        // lists, so "Jackson Jackson" is a possible result.
        return family[RandomUtil.GetIntRange(family.Count)] + " " + given[RandomUtil.GetIntRange(given.Count)];
    }
}
