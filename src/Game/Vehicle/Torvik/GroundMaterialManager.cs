/*
 * Finds the surface record for a physics material by searching the table in order.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>The scene's table of surfaces.</summary>
public sealed class GroundMaterialManager : SingletoneNulleble<GroundMaterialManager>
{
    public GroundMaterial[] groundMaterials = [];

    public GroundMaterial? GetGroundMaterial(PhysicMaterial? physicMaterial)
    {
        foreach (var ground in groundMaterials)
        {
            // The first match wins, and null finds the record that names no material.
            if (ground.physicMaterial == physicMaterial)
                return ground;
        }

        return null;
    }
}
