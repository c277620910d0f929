/*
 * Marks ad unit records with a common type that demands no members.
 */
namespace VexaSdk.Scripts.Data;

public interface IAdData;
