namespace Strata.Game;

/// <summary>Puts a stratum's look on a material of the earth shader.</summary>
public static class EarthLook
{
    extension(Material material)
    {
        /// <summary>The look of the walls, and of ordinary cubes.</summary>
        public Material SetCommonLook(StratumStructureVO row) =>
            material
                .SetTextures(row.CommonTex, row.CommonNormalMap, row.CommonAOTex)
                .Set(Material.BaseColor, row.GetCommonColor())
                .Set("_BumpScale", row.CommonNormalStrength)
                .Set("_Intensity", row.CommonTexIntensity)
                .Set("_TextureSize", row.CommonTexScale)
                .Set("_Metallic", row.CommonMetallic)
                .Set("_Smothness", row.CommonSmothness);

        /// <summary>The look of cubes that differ from the wall behind them, such as ore.</summary>
        public Material SetSpecialLook(StratumStructureVO row) =>
            material
                .SetTextures(row.SpecialTex, row.SpecialNormalMap, row.SpecialAOTex)
                .Set(Material.BaseColor, row.GetSpeicalColor())
                .Set("_BumpScale", row.SpecialNormalStrength)
                .Set("_Intensity", row.SpecialTexIntensity)
                .Set("_TextureSize", row.SpecialTexScale)
                .Set("_Metallic", row.SpecialMetallic)
                .Set("_Smothness", row.SpecialSmothness);

        Material SetTextures(string grain, string bumps, string occlusion) =>
            material
                .Set(Material.BaseTexture, Resources.Load<Texture>(grain))
                .Set("_BumpMap", Resources.Load<Texture>(bumps))
                .Set("_AmbientOcclusion", Resources.Load<Texture>(occlusion));
    }
}
