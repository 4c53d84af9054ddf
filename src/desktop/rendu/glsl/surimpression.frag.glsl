uniform sampler2D uTexture;
uniform sampler2D uCouverture;

in vec2 vUv;
in vec4 vCouleur;

out vec4 oCouleur;

void main()
{
    // A glyph's quad reads the coverage page, across at the opposite of its first coordinate, and white where a picture is.
    vec4 texel = vUv.x < 0.0 ? vec4(1.0, 1.0, 1.0, texture(uCouverture, vec2(-vUv.x, vUv.y)).r) : texture(uTexture, vUv);
    vec4 couleur = texel * vCouleur;
    oCouleur = vec4(couleur.rgb * couleur.a, couleur.a);
}
