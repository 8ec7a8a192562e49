/*
 * Gives the kinds of recorded action their classes and stored type names. The base class decides
 * what a record can carry: place and time alone, a What as well, or a What with a From or a With.
 */
using System.Xml.Serialization;

namespace Wildrest.Incendent;

[XmlType("atomic_get")]
public sealed class AtomicGet : AtomicActionFrom
{
    /// <summary>
    /// Declared here because the class already derives from AtomicActionFrom and so cannot inherit
    /// With from AtomicActionWith. Code that tests for AtomicActionWith will not match a get.
    /// </summary>
    [XmlIgnore]
    public ActionEntityWhereWith? With { get; set; }

    [XmlElement("wherewith")]
    public KindElement<ActionEntityWhereWith>? WithElement
    {
        get => KindElement<ActionEntityWhereWith>.Of(With);
        set => With = value?.Value;
    }
}

[XmlType("atomic_spend")]
public sealed class AtomicSpend : AtomicActionFrom;

[XmlType("atomic_use")]
public sealed class AtomicUse : AtomicActionFrom;

[XmlType("atomic_destruction")]
public sealed class AtomicDestruction : AtomicActionWith;

[XmlType("atomic_implement")]
public sealed class AtomicImplement : AtomicActionWith;

[XmlType("atomic_accustom")]
public sealed class AtomicAccustom : AtomicActionOn;

/// <summary>Stored under the name of a taming, and so read back as one.</summary>
[XmlType("atomic_accustom")]
public sealed class AtomicResurrect : AtomicActionOn;

[XmlType("atomic_call_pet")]
public sealed class AtomicCallPet : AtomicActionOn;

[XmlType("atomic_button")]
public sealed class AtomicButton : AtomicActionOn;

/// <summary>
/// The stored name differs from the class name, and records already written depend on the stored
/// one.
/// </summary>
[XmlType("atomic_throw")]
public sealed class AtomicDrop : AtomicActionOn;

[XmlType("atomic_death")]
public sealed class AtomicDeath : AtomicAction;

[XmlType("atomic_enter")]
public sealed class AtomicEnter : AtomicAction;

[XmlType("atomic_exit")]
public sealed class AtomicExit : AtomicAction;

[XmlType("atomic_time")]
public sealed class AtomicTime : AtomicAction;
