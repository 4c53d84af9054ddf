// Put before every shader. Positions are measured from the camera, which keeps them precise far from the origin.

layout(std140) uniform Image
{
    mat4 uVersEcran;
    mat4 uVersSoleil;       // To the sun's frame, in metres.
    vec4 uCamera;           // xyz: position in the world; w: near plane.
    vec4 uDroite;           // The camera's axes, scaled so that together they reach the corners of the picture.
    vec4 uHaut;
    vec4 uAvant;
    vec4 uDirSoleil;        // w: strength of the shadows.
    vec4 uSoleil;
    vec4 uAmbianceCiel;
    vec4 uAmbianceHorizon;
    vec4 uAmbianceSol;
    vec4 uBrouillard;       // w: density squared, in base 2.
    vec4 uCascades[2];      // xy: centre in the sun's frame; z: 1 / radius; w: metres a texel.
    vec4 uOmbres;           // x: 1 / distance squared; y: 1 / texels a side; z: metres to add to a depth along the light
                            // for maps drawn from the camera of an earlier frame.
};

// Rough drawing lights a matt surface at its vertices alone.
#if defined(SOMMAIRE) && defined(ECLAIREE) && !defined(BRILLANTE) && !defined(RETOURNEE)
#define AUX_SOMMETS
#endif

// Depth of the shadow maps, in metres along the light.
const float ProfondeurOmbres = 800.0;

// Looking up a shadow map this many texels off a surface keeps the surface from shading itself.
const float Decollement = 1.6;

vec3 enLineaire(vec3 c)
{
    return c * (c * (c * 0.305306011 + 0.682171111) + 0.012522878);
}

// The ambient light on a surface, from the upward part of its normal.
vec3 ambiance(float hauteur)
{
    return mix(uAmbianceHorizon.rgb, hauteur > 0.0 ? uAmbianceCiel.rgb : uAmbianceSol.rgb, abs(hauteur));
}

// The direction of a point of the picture, one metre deep.
vec3 rayon(vec2 uv)
{
    return uAvant.xyz + uDroite.xyz * (uv.x * 2.0 - 1.0) + uHaut.xyz * (uv.y * 2.0 - 1.0);
}

// The depth buffer holds near / distance: with floats, that is as precise at the horizon as under the hooves.
float enMetres(float profondeur)
{
    return uCamera.w / max(profondeur, 1e-6);
}

// Clip coordinates whose depth runs from 0 to 1, as this driver wants them.
vec4 pourOpenGl(vec4 position)
{
#ifndef PROFONDEUR_NATIVE
    position.z = 2.0 * position.z - position.w;
#endif
    return position;
}

#ifdef ARRIERE_PLAN
uniform sampler2D uArrierePlan;
uniform vec4 uCadreArrierePlan;     // xy: where the window's bottom left corner falls in the texture; zw: its top right.
uniform vec4 uCouleurArrierePlan;

// The overlay's backdrop laid over the picture, as the window would blend it, at a point of the window from 0 to 1.
vec3 sousLArrierePlan(vec3 couleur, vec2 place)
{
    vec4 fond = texture(uArrierePlan, mix(uCadreArrierePlan.xy, uCadreArrierePlan.zw, place)) * uCouleurArrierePlan;
    return couleur * (1.0 - fond.a) + fond.rgb * fond.a;
}
#endif
