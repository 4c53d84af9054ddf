uniform sampler2D uTexture;

in vec2 vUv;

out vec4 oCouleur;

void main()
{
    oCouleur = texture(uTexture, vUv);
}
